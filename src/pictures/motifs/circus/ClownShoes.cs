namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of a clown's enormous shoes, laced in bright colours, one standing on the other's toe.</summary>
internal sealed class ClownShoes : Motif
{
    public override void Draw(Pen p)
    {
        var (leather, lace) = p.Dice.Pick((Red, Gold), (Ink.Lighter(0.1f), Coral), (Gold.Darker(0.2f), Blue), (Green, Pink));
        p.Shadow(100);
        foreach (var (i, x) in new[] { -40f, 10f }.Index())
        {
            using (p.At(x, i * -4, 0, 1 - i * 0.1f))
            {
                p.Fill("M-60-10C-60-46-40-60-10-56Q30-70 70-50C100-40 110-20 104 0H-60Z", leather.Darker(i * 0.12f)).With(Box(-64, -10, 180, 10), Cream).Shine(0.2f).Shade(0.2f);
                p.Stroke("M-30-52Q-20-40-34-30M-14-56Q-4-44-18-34", lace, 4);
            }
        }
    }
}
