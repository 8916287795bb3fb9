namespace Tavorin.Pictures.Motifs;

/// <summary>A lily pad afloat on the lake carrying a little candle, left to light the wizard's way home.</summary>
internal sealed class CandleLily : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Oval(0, 0, 100, 30) - Poly(0, 0, 40, 40, 80, 30), Green.Darker(0.1f)).Lines(Many(5, i => Line(0, 0, (i - 2) * 40, 26)), Forest.Alpha(0.5f), 2).Shine(0.1f);
        p.Fill(Many(4, i => Leaf(-30, -4, -30 + Polar(0, 0, 44, i * 40 - 60)[0], -4 + Polar(0, 0, 30, i * 40 - 60)[1], 14)), d.Pick(Pink, Cream, SpellTouches.Amethyst.Lighter(0.3f))).Shade(0.2f);
        p.Fill(Box(10, -60, 26, 56, 5), Cream).Round();
        p.Fill(Svg("M0 0C-10 0-11-10-7-17C-4-21-1-24 0-30C3-24 6-21 8-16C11-8 8 0 0 0Z").Moved(23, -62), Down(Lemon.Exact, d.Pick(Orange.Exact, SpellTouches.Arcane)));
        p.Halo(23, -80, 90);
        p.Waterline(100);
    }
}
