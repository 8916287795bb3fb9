/*
 * Hangs the hull from a tether drawn first, then adds thrusters, camera, sampling arm and lamp,
 * with the beam last. Frame and trim are picked as a pair, and the other fittings keep fixed
 * colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boxy robot on a tether, with thrusters, a camera eye and a little arm for taking samples.</summary>
internal sealed class SampleRobot : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (frame, trim) = d.Pick((Gold, Slate), (Orange, Navy), (Coral, Slate), (Lemon, Blue));
        p.Stroke(Curve(-40, -60, -60, -140, -20, -220, -40, -300), Gold.Mix(Slate, 0.4f), 5);
        p.Fill(Box(-70, -60, 140, 90, 14), frame).With(Box(-70, -60, 140, 22, 8), White).With(Box(-70, 20, 140, 10), trim)
            .With(Many(3, i => Box(-54 + i * 40, -26, 28, 28, 6)), frame.Darker(0.2f)).Shade(0.15f).Shine(0.05f);
        p.Fill(Box(-88, -36, 20, 40, 8) | Box(68, -36, 20, 40, 8), Slate).Round();
        // The lens rings move right as they shrink, from 60 to 62 to 66, so the camera looks that
        // way.
        p.Fill(Circle(60, -2, 18), Slate).With(Circle(62, -2, 12), Down(Navy, Azure)).With(Circle(66, -6, 4), White.Exact);
        p.Stroke("M30 30L60 60L90 56", Steel, 7);
        // Both claw fingers start at (90, 56), where the arm ends, so the two strokes must move
        // together.
        p.Stroke("M90 56L100 44M90 56L104 64", Slate, 5);
        p.Fill(Box(-40, -72, 24, 12, 4) | Box(16, -72, 24, 12, 4), Steel);
        p.Fill(Box(18, -70, 20, 8, 3), Lamplight);
        using (p.Finale())
        {
            // The beam leaves from mid-height at the right end of the lamp box.
            p.Beam(40, -66, 100, 240, 34, Lamplight, 0.35f);
        }
    }
}
