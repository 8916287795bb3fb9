/*
 * Builds the arm from base to gripper, painting the joint discs after both limbs so that they
 * cover the line ends at (0, 0), (-30, -110) and (60, -170).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jointed robot arm on a base plate, reaching up and over with its gripper open.</summary>
internal sealed class DockArm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(White, Gold.Lighter(0.2f));
        p.Fill(Box(-60, 0, 120, 22, 6), Slate).Round();
        // Each limb is stroked twice, wide steel and then narrower paint, leaving a 4-unit steel
        // edge on both sides.
        p.Stroke(Line(0, 0, -30, -110), Steel, 30);
        p.Stroke(Line(0, 0, -30, -110), paint, 22);
        p.Stroke(Line(-30, -110, 60, -170), Steel, 26);
        p.Stroke(Line(-30, -110, 60, -170), paint, 18);
        p.Fill(Circle(0, -6, 20) | Circle(-30, -110, 18) | Circle(60, -170, 15), Coral).Model();
        p.Stroke(Many(Line(66, -176, 96, -196, 106, -178), Line(70, -162, 100, -150, 110, -166)), Slate, 7);
        p.Fill(Box(-20, -70, 14, 20, 3), Navy);
        p.Halo(-13, -60, 10);
    }
}
