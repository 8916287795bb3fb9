namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of wooden clogs with bright thongs, left at the step.</summary>
internal sealed class GetaSandals : Motif
{
    public override void Draw(Pen p)
    {
        var thong = p.Dice.Pick(Red, Blue, Violet, Teal);
        p.Shadow(90);
        foreach (var (x, y) in new[] { (-44f, -10f), (46, 0) })
        {
            using var clog = p.At(x, y, -8);
            p.Fill(Box(-26, -14, 8, 16) | Box(18, -14, 8, 16), Bark);
            p.Fill(Box(-40, -30, 80, 18, 8), Wood.Lighter(0.1f)).Shine(0.2f).Shade(0.3f);
            p.Stroke("M-30-30Q-10-56 30-40M-10-46L-22-30", thong, 7);
        }
    }
}
