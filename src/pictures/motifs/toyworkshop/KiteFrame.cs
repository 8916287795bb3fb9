namespace Tavorin.Pictures.Motifs;

/// <summary>A diamond kite with a long bowed tail, on a test flight through the hall.</summary>
internal sealed class KiteFrame : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b, _) = p.Paints();
        p.Stroke("M0 80C-30 120 30 160 0 200C-20 230 10 250 0 270", Ink.Alpha(0.8f), 2);
        p.Fill(Many(5, i => Leaf(-14, 0, 14, 0, 7).Moved(i % 2 == 0 ? -3 : 3, 110 + i * 34)), b);
        p.Fill(Poly(0, -90, 60, -10, 0, 80, -60, -10), a).With(Poly(0, -90, 60, -10, 0, -10) | Poly(0, -10, -60, -10, 0, 80), b).Lines("M0-90V80M-60-10H60", Wood.Darker(0.2f), 3).Shade(0.12f);
    }
}
