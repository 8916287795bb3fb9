/*
 * Draws the stand, motor and wheels first, then the round housing, and last the blades and guard.
 * The call to Part divides the still pieces from what follows it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big cold-air fan on a wheeled frame, blowing into a balloon on the ground.</summary>
internal sealed class InflatorFan : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Red, Gold, Teal, Orange);
        p.Shadow(70);
        p.Stroke(Many(Line(-60, 0, -20, -70), Line(50, 0, 10, -70)), Slate, 9);
        p.Fill(Box(-30, -30, 70, 24, 6), Slate.Darker(0.1f)).Shade();
        p.Fill(Circle(-60, -8, 14) | Circle(52, -8, 14), Ink).With(Circle(-60, -8, 5) | Circle(52, -8, 5), Steel);
        p.Fill(Circle(0, -110, 80), frame).With(Circle(0, -110, 64), Ink.Lighter(0.15f)).Model();
        // This is the hub's centre, repeated by the housing, blades and guard; shift them
        // together.
        p.Part(Movement.Spin, 0, -110);
        // Blades sit at 20, 110, 200 and 290 degrees, and their length of 60 stays within the 64
        // opening.
        p.Fill(Many(4, i => Leaf(0, -110, 0, -170, 32, 10).Turned(i * 90 + 20, 0, -110)), Steel.Lighter(0.2f)).With(Circle(0, -110, 12), frame).Shine();
        p.Stroke(Many(Circle(0, -110, 70), Line(-70, -110, 70, -110), Line(0, -180, 0, -40)), Steel.Darker(0.1f).Alpha(0.8f), 3);
    }
}
