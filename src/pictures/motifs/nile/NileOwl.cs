namespace Tavorin.Pictures.Motifs;

/// <summary>An eagle owl perched with its ear tufts raised and great orange eyes wide in the dark.</summary>
internal sealed class NileOwl : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Bark.Lighter(0.2f), Wood.Darker(0.1f));
        p.Stroke(Line(-80, 0, 80, -10), Bark, 12);
        p.Fill(Svg("M-40 0Q-60-80-30-120Q0-130 30-120Q60-80 40 0Z") | Poly(-30, -110, -40, -160, -10, -124) | Poly(30, -110, 40, -160, 10, -124), coat).With(Many(10, i => Leaf(-20 + i % 4 * 14, -70 + i / 4 * 20, -14 + i % 4 * 14, -60 + i / 4 * 20, 4)), coat.Darker(0.3f)).Model();
        p.Fill(Circle(-14, -100, 13) | Circle(14, -100, 13), Orange.Exact);
        p.Fill(Circle(-14, -100, 6) | Circle(14, -100, 6), Ink);
        p.Fill(Poly(-5, -92, 0, -80, 5, -92), Gold.Darker(0.3f));
    }
}
