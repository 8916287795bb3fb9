/*
 * Draws a sailor leaning back on a rope, from back to front. The rope is laid first so that legs,
 * torso and hands cover it, and only the torso and the head use tilted frames. The arms are placed
 * in the outer frame, between the two.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A burly sailor leaning back with his heels dug in, hauling on a line that runs up to the rigging.</summary>
internal sealed class RopeHauler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Red, Navy, Blue);
        var (vest, skin, trousers) = (d.Pick(Green, Coral, Blue, Gold.Darker(0.1f)), d.Pick(Buccaneers.Skins), d.Pick(Slate, Navy.Lighter(0.2f), Bark.Lighter(0.2f)));
        p.Shadow(90);
        p.Stroke("M150-330L40-178Q20-150-10-140Q-40-130-60-100Q-70-60-100-40Q-120-20-150-30", Buccaneers.Rope, 7);
        // Each leg goes out from the hip by its swing, and the boot is moved to the same foot, x
        // -46 or 46.
        foreach (var (x, swing) in new[] { (-16f, -30f), (16f, 30f) })
        {
            p.Fill(Curve(x - 20, -110, x - 10 + swing * 0.3f, -56, x + swing, -10).Limb(26, 20), trousers).Round(0.2f);
            p.Fill(Svg("M-12 0V-24Q-12-32 0-32Q12-32 12-22Q24-16 26 0Z").Moved(x + swing, 0), Bark.Darker(0.2f)).Shine(0.2f);
        }

        // The lean ends with this block, so arm and head positions below already allow for it and
        // must be moved by hand if it changes.
        using (p.At(-18, -112, -22))
        {
            p.Fill("M-40-130Q-46-30-34 8H36Q46-30 40-130Q0-146-40-130Z", White).With(Buccaneers.Stripes(-140, 8, 16), stripe).Shade(0.16f);
            p.Fill("M-40-130Q-46-30-34 8H-8V-136Q-26-138-40-130ZM40-130Q46-30 36 8H12V-136Q28-138 40-130Z", vest).Shade(0.16f).Shine(0.05f);
            p.Fill(Box(-38, -10, 76, 16, 6), Red);
        }

        p.Arm(0, -216, 30, -186, 54, -170, White, skin, 22);
        p.Arm(-30, -210, 0, -170, 24, -150, White, skin, 22);
        using var head = p.At(-58, -250, -14);
        p.Face(0, 0, skin, 32, beard: d.Pick(Bark, Brick, Ink.Lighter(0.1f)));
        p.Fill("M-30-8Q-32-38 0-38Q32-38 30-8Q0-18-30-8Z", skin.Lighter(0.1f)).Shine(0.2f, 0.5f);
        p.Fill(Circle(-30, 4, 5), Gold).With(Circle(-30, 4, 2.4f), skin);
    }
}
