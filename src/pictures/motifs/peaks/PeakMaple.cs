namespace Tavorin.Pictures.Motifs;

/// <summary>A small maple with a rounded crown of red or orange leaves on a leaning trunk.</summary>
internal sealed class PeakMaple : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick<Colour>(Red, Coral, Orange);
        p.Shadow(80);
        p.Fill(Svg("M0 0C-6-60 20-100 10-150").Limb(22, 16, 10) | Svg("M8-110C30-130 60-130 70-150").Limb(8, 4), Bark).Round();
        foreach (var (x, y, r) in new[] { (-50f, -170f, 50f), (50, -180, 56), (0, -220, 60), (80, -140, 36), (-70, -130, 34) })
        {
            p.Fill(Puff(x, y, r, r * 0.8f, 8, d), Down(leaf.Lighter(0.15f), leaf.Darker(0.15f))).With(Many(5, i => Star(x + d.Near(0, r * 0.6f), y + d.Near(0, r * 0.5f), 9, 4)), leaf.Lighter(0.35f)).Shade(0.3f, 0.25f);
        }
    }
}
