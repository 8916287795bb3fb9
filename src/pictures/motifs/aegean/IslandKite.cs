namespace Tavorin.Pictures.Motifs;

/// <summary>A paper kite of bright panes with a long tail of bows, flown on a feast day; the origin is its middle.</summary>
internal sealed class IslandKite : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paints = d.Shuffled(IslandTouches.Paints);
        p.Stroke("M0 80C-30 140 30 190 0 250", Ink.Lighter(0.2f), 2.4f);
        p.Fill(Many(5, i => Leaf(-14, 120 + i * 28, 14, 120 + i * 28, 8)), paints[3]);
        var kite = Poly(0, -100, 70, -10, 0, 80, -70, -10);
        p.Fill(kite, paints[0]).With(Poly(0, -100, 70, -10, 0, -10), paints[1]).With(Poly(0, -10, -70, -10, 0, 80), paints[2]).Lines("M0-100V80M-70-10H70", White, 3).Shade(0.16f);
    }
}
