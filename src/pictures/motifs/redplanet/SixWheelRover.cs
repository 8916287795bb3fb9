/*
 * Paints a rover from the ground up: struts and wheels in the first part, then hull, fittings,
 * mast and camera in a second. The racing flag changes the colours and chooses between two sets of
 * fittings, while wheels and mast stay the same.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A six-wheeled rover with a mast camera, a robot arm and solar wings.</summary>
internal sealed class SixWheelRover(bool racing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(RedHues.Livery);
        p.Shadow(110);
        p.Stroke(Many(Line(-80, -30, -50, -60), Line(0, -30, -30, -60), Line(80, -30, 50, -60)), Slate, 8);
        foreach (var x in new[] { -80f, 0, 80 })
        {
            // Tread bars are built round the origin, turned in steps of 45 degrees from 0 to 315,
            // and only then moved to the hub at (x, -26).
            p.Fill(Circle(x, -26, 26), Ink).With(Many(8, i => Box(-2, -26, 4, 26).Turned(i * 45).Moved(x, -26)), Slate).With(Circle(x, -26, 10), Steel).Shine();
        }

        p.Part();
        // A racer wears the picked paint on its hull with a white band; otherwise the paint is
        // only the band.
        p.Fill(Box(-90, -104, 180, 46, 10), racing ? paint : RedHues.Hull).With(Box(-90, -76, 180, 8), racing ? White : paint)
            .With(Many(4, i => Box(-70 + i * 30, -96, 18, 14, 2)), racing ? White.Alpha(0.6f) : Steel).Model();
        if (racing)
        {
            p.Fill(Poly(-100, -104, -70, -104, -80, -136, -104, -136), paint.Darker(0.2f)).Shade();
            p.Fill(Circle(20, -70, 14), White).With(Circle(20, -70, 10), Ink);
        }
        else
        {
            p.Fill(Box(-100, -114, 140, 10, 2), RedHues.Solar).With(Many(5, i => Box(-100 + i * 28, -114, 2, 10)), Azure.Alpha(0.6f));
            p.Stroke(Curve(90, -80, 130, -110, 150, -70), Steel, 7);
            p.Fill(Box(142, -74, 20, 16, 4), Slate);
        }

        p.Stroke(Line(50, -104, 56, -176), Steel, 7);
        p.Fill(Box(34, -196, 52, 26, 8), White).With(Circle(74, -183, 8), Ink).With(Circle(76, -185, 3), Azure).Shade(0.2f);
        p.Halo(74, -183, 18);
    }
}
