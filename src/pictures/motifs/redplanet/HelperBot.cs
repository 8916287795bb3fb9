/*
 * Draws the robot upwards from its tracks, through neck piece, body, arm and claw, to the head and
 * aerial.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A friendly boxy robot on caterpillar tracks, with big round eyes and a claw to lend.</summary>
internal sealed class HelperBot : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Teal, Coral, Orange);
        p.Shadow(70);
        p.Fill(Box(-60, -40, 120, 40, 20), Ink).With(Many(4, i => Circle(-38 + i * 25, -20, 10)), Slate).Shine();
        // Spans -70 to -36, so it overlaps both the tracks, which start at -40, and the body,
        // which ends at -66, and leaves no gap between them.
        p.Fill(Box(-14, -70, 28, 34), Steel).Round();
        p.Fill(Box(-56, -160, 112, 94, 14), paint).With(Box(-40, -100, 80, 20, 4), paint.Darker(0.25f)).With(Many(3, i => Circle(-20 + i * 20, -90, 5)), Lamplight).Model();
        p.Stroke(Curve(56, -120, 84, -110, 96, -80), Steel, 9);
        p.Fill(Poly(90, -84, 110, -70, 96, -64, 104, -56, 86, -60), Slate);
        p.Fill(Box(-50, -222, 100, 56, 18), White).Shade(0.2f);
        // Each eye's glint sits 3 right of and 3 above its centre, so the two lists must move
        // together.
        p.Fill(Box(-40, -214, 80, 40, 14), Ink).With(Circle(-16, -194, 11) | Circle(18, -194, 11), Azure.Exact).With(Circle(-13, -197, 4) | Circle(21, -197, 4), White.Exact);
        p.Stroke(Line(0, -222, 0, -248), Steel, 4);
        p.Fill(Circle(0, -252, 8), Coral.Exact);
    }
}
