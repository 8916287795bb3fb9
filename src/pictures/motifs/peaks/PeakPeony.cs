namespace Tavorin.Pictures.Motifs;

/// <summary>A peony bush in full flower, its big ruffled blooms pink, red or gold.</summary>
internal sealed class PeakPeony : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick<Colour>(Pink, Red, Coral, Gold.Lighter(0.1f));
        p.Shadow(90);
        p.Fill(Puff(0, -60, 100, 60, 10, d), Green.Darker(0.1f)).Shade(0.3f);
        foreach (var (x, y, r) in new[] { (-50f, -90f, 28f), (30, -110, 32), (70, -60, 24), (-10, -60, 22) })
        {
            p.Fill(Puff(x, y, r, r * 0.85f, 9, d), bloom).With(Puff(x, y - r * 0.1f, r * 0.55f, r * 0.45f, 7, d), bloom.Lighter(0.3f)).Shade(0.3f, 0.25f);
        }
    }
}
