/*
 * Builds the engine from the base beam up, then lays the throwing arm, sling and stone over the
 * frame, and the wheels over everything.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber trebuchet on wheels, its arm cocked and a stone in the sling.</summary>
internal sealed class Trebuchet : Motif
{
    public override void Draw(Pen p)
    {
        var timber = p.Dice.Pick(Wood, Wood.Darker(0.15f), Bark.Lighter(0.2f));
        p.Shadow(110);
        p.Fill(Box(-110, -40, 220, 18, 4), timber.Darker(0.1f)).Shade(0.2f);
        // All three struts end on the line x = -10, two of them at y = -190, where the hub is
        // later drawn to cover the joint.
        p.Stroke("M-70-40L-10-190M50-40L-10-190M-90-40L-10-150", timber, 14);
        p.Fill(Box(-30, -90, 40, 50, 4), Slate).With(Many(3, i => Box(-30, -80 + i * 14, 40, 3)), Slate.Darker(0.3f)).Shade(0.2f);
        p.Stroke("M-10-190L-12-84", Ink.Lighter(0.2f), 3);
        p.Part();
        p.Fill(Line(-40, -120, 100, -250).Limb(14, 9), timber.Lighter(0.1f)).Shade(0.2f);
        // The sling starts at the arm's tip, (100, -250), and ends inside the stone centred on
        // (84, -176), so the three must be moved together.
        p.Stroke("M100-250Q110-210 84-180", Straw.Darker(0.2f), 3);
        p.Fill(Circle(84, -176, 13), Steel).Model();
        p.Fill(Circle(-10, -190, 9), Slate).Shine();
        // A wheel of radius 20 centred at y = -18 reaches 2 below the ground line and overlaps the
        // base beam.
        foreach (var x in new[] { -80f, 70f })
        {
            p.Fill(Circle(x, -18, 20) - Circle(x, -18, 12), timber.Darker(0.25f)).With(Line(x - 20, -18, x + 20, -18) | Line(x, -38, x, 2), timber.Darker(0.25f)).Shine(0.06f);
            p.Fill(Circle(x, -18, 5), Slate);
        }
    }
}
