/*
 * Paints a lander from back to front, so that later shapes cover the joins of earlier ones: legs
 * and pads, ramp, hull, cabin, dish, then side panels. The ground is y 0 and heights are negative.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A squat cargo lander on four splayed legs, its dish up and its ramp down.</summary>
internal sealed class MarsLander : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Orange, Coral, Teal);
        p.Shadow(110);
        // The legs start at y -70, the hull's lower edge, and the outer two end at x -100 and 100,
        // within the pads.
        p.Stroke(Many(Line(-60, -70, -100, 0), Line(60, -70, 100, 0), Line(-30, -70, -40, 0), Line(30, -70, 40, 0)), Steel.Darker(0.2f), 9);
        p.Fill(Box(-116, -6, 36, 8, 4) | Box(84, -6, 36, 8, 4), Slate);
        p.Fill(Poly(10, -40, 70, -4, 100, -4, 40, -40), Steel).Shade();
        p.Part();
        p.Fill(Poly(-80, -70, 80, -70, 64, -150, -64, -150).Rounded(8), Down(paint.Lighter(0.1f), paint.Darker(0.1f)))
            .With(Box(-90, -96, 180, 10), White).With(Many(3, i => Box(-54 + i * 26, -140, 16, 30, 3)), RedHues.Solar).Model();
        p.Fill(Box(-50, -200, 100, 50, 12), Gold.Mix(Straw, 0.5f)).With(Many(4, i => Box(-50 + i * 26, -200, 2, 50)), Wood.Alpha(0.5f)).Round();
        p.Window(Circle(50, -112, 14), Slate);
        p.Stroke(Line(20, -200, 30, -240), Steel, 4);
        p.Fill(Oval(34, -246, 28, 12).Turned(-20, 34, -246), White).Shade(0.3f);
        p.Stroke(Many(Line(-90, -150, -150, -170), Line(90, -150, 150, -170)), Steel, 4);
        // Strips step by 70 from x -200: the first lands on the left panel, the sixth, at 150, on
        // the right.
        p.Fill(Box(-200, -186, 60, 34, 3) | Box(140, -186, 60, 34, 3), RedHues.Solar).With(Many(6, i => Box(-200 + i * 70, -186, 2, 40)), Azure.Alpha(0.5f)).Shine(0.1f, 0.4f);
    }
}
