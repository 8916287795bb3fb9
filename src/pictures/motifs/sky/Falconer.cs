/*
 * Paints the cloak first and then the posed figure, so the cloak stays behind the body. The glove
 * and falcon are drawn in a callback handed to the posture, which keeps them in the figure's own
 * drawing step.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A falconer of the castle in a hunting cloak, gauntlet raised as a falcon comes in to land on the fist, wings flared.</summary>
internal sealed class Falconer : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Svg("M-30-150Q-70-80-60 0H10Q-6-80-10-150Z"), d.Pick(Forest, Plum, Navy).Darker(0.1f)).Shade(0.2f);
        // The second arm ends at (44, -150). The glove line in the callback repeats that forearm
        // and the bird's frame opens just above it, so the three must be moved together.
        new Posture(new(0, -80), 4, [-28, -104, -40, -78], [30, -112, 44, -150]) { Legs = [[-8, -40, -14, -4], [10, -42, 16, -4]] }.Draw(p, () =>
        {
            p.Stroke(Line(30, -112, 44, -150), Wood.Darker(0.2f), 18);
            using (p.At(46, -166))
            {
                var (back, belly) = (d.Pick(Slate, Bark, Steel.Darker(0.2f)), d.Pick(Cream, Straw));
                // Bird coordinates count from (46, -166), so the wing tip at (74, -100) lands at
                // (120, -266).
                p.Fill(Many(Svg("M-4-10Q-60-70-50-110Q-30-70 2-20Z"), Svg("M6-10Q60-80 74-100Q60-50 10-4Z")), back).Lines(Many(Line(-20, -40, -44, -92), Line(24, -30, 56, -80)), back.Darker(0.3f), 3).Shade();
                p.Fill(Blob(-12, 10, -10, -16, 8, -22, 16, -4, 8, 14, 0, 24), belly).Lines(Many(3, i => Line(-6, -8 + i * 8, 8, -8 + i * 8)), back.Alpha(0.6f), 2).Shade();
                p.Fill(Circle(10, -26, 10), back).With(Circle(14, -28, 3), Ink).With(Circle(15, -29, 1), White);
                p.Fill(Svg("M18-26L28-22L18-18Z"), Gold);
                p.Fill(Svg("M-4 22L-14 40L4 34Z"), back.Darker(0.2f));
            }
        });
    }
}
