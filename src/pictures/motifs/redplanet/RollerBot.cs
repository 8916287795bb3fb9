/*
 * Stacks a head straight on a ball, with arms drawn between the two steps so that the head covers
 * their inner ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A robot that rolls about on one big ball, arms out for balance.</summary>
internal sealed class RollerBot : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Lime, Pink, Azure, Orange);
        p.Shadow(50);
        // With centre -50 and radius 50, the ball touches the ground at 0 and meets the head at
        // -100.
        p.Fill(Circle(0, -50, 50), paint).With(Many(Curve(-50, -50, 0, -30, 50, -50), Curve(0, -100, -20, -50, 0, 0)).Thick(8), White.Alpha(0.7f)).Model();
        p.Stroke(Many(Curve(-40, -120, -80, -130, -100, -160), Curve(40, -120, 80, -130, 100, -160)), Steel, 7);
        p.Fill(Circle(-102, -164, 10) | Circle(102, -164, 10), Slate);
        p.Fill(Box(-44, -170, 88, 70, 24), White).With(Box(-30, -156, 60, 30, 10), Ink).With(Circle(-12, -141, 7) | Circle(14, -141, 7), Lime.Exact).Shade(0.2f);
    }
}
