/*
 * Paints frame and roof first, then hangs the bell and its striking beam from the crossbeam, whose
 * underside at y -236 is where the hanger and ropes begin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great bronze bell hung in a red timber frame under a small roof, with its striking beam.</summary>
internal sealed class CragBell : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (post, bronze) = (d.Pick(PeakTouches.Lacquer, Red.Darker(0.1f)), d.Pick(PeakTouches.Bronze, PeakTouches.Jade.Darker(0.15f)));
        p.Shadow(120);
        p.Fill(Box(-110, -250, 18, 250) | Box(92, -250, 18, 250), post).Round(0.3f);
        p.Fill(Box(-120, -254, 240, 18), post.Darker(0.2f));
        p.Roof(0, -254, 300, 60, d.Pick(PeakTouches.Tile, PeakTouches.Jade));
        p.Stroke(Line(0, -236, 0, -210), Ink, 6);
        // The nine studs form a 3 by 3 grid: the remainder gives the column and integer division
        // the row, so i = 5 lands at (30, -190).
        p.Fill(Svg("M-50-210Q-56-120-70-60H70Q56-120 50-210Q0-226-50-210Z"), bronze).With(Many(3, i => Box(-70, -180 + i * 30, 140, 5)), bronze.Darker(0.25f)).With(Many(9, i => Circle(-30 + i % 3 * 30, -200 + i / 3 * 10, 3)), Gold).Round();
        p.Stroke(Line(-150, -120, -60, -120), Wood, 14);
        p.Stroke(Line(-140, -236, -140, -120) | Line(-80, -236, -80, -120), Bark, 2);
    }
}
