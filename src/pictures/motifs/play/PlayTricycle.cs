/*
 * Draws a side view facing right, wheels first, so that the frame, saddle and basket lie over
 * them. The front wheel's centre (80, -70) is shared by the tyre, the fork and the gold hub.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's tricycle with a big front wheel, a basket on the bars and streamers on the grips.</summary>
internal sealed class PlayTricycle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Red, Blue, Violet, Teal);
        p.Shadow(120);
        p.Fill(Circle(80, -70, 70) - Circle(80, -70, 56), Ink).Shine(0.2f);
        // Subtraction binds tighter than union in C#, so each disc loses its own middle before the
        // two rings are joined.
        p.Fill(Circle(-110, -36, 36) - Circle(-110, -36, 26) | Circle(-60, -36, 36) - Circle(-60, -36, 26), Ink.Lighter(0.1f));
        // In order these are the rear axle, the main bar, the front fork and the handlebar, whose
        // left end (30, -200) is also where both streamers start.
        p.Stroke(Many(Line(-110, -36, -60, -36), Line(-80, -40, 70, -150), Line(80, -70, 60, -190), Line(30, -200, 90, -190)), frame, 12);
        p.Fill(Oval(-70, -86, 40, 12), Ink.Lighter(0.2f)).Shine(0.2f);
        p.Stroke(Line(-80, -40, -70, -80), frame, 10);
        p.Fill(Box(60, -250, 70, 50, 8), Straw).With(Many(3, i => Box(60, -240 + i * 14, 70, 4)), Straw.Darker(0.3f)).Shade(0.2f);
        p.Fill(Circle(80, -70, 12), Gold).Model();
        p.Fill(Leaf(30, -200, 0, -170, 8) | Leaf(30, -200, 10, -160, 6), d.Pick(Pink, Gold, Lime));
    }
}
