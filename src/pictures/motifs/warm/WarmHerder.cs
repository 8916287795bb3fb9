/*
 * Draws one figure in two poses chosen by the constructor flag. What belongs to the ground, the
 * shadow, dust or staff, is drawn first in the unshifted frame; the body then goes into a frame
 * that is raised for the leap. Legs, arms and hem differ by pose, while collar and head are
 * shared.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herder wrapped in a red checked cloth, beaded collar, leaning on a tall staff or leaping high in the dance.</summary>
internal sealed class WarmHerder(bool leaping = false) : Motif
{
    /// <summary>
    /// The flag also picks the motion, so the standing herder stays still beside his staff.
    /// </summary>
    public override Movement Movement => leaping ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, cloth, beads, rim) = (d.Pick(Bark, Bark.Mix(Wood, 0.4f)), d.Pick(Red, Coral.Mix(Red, 0.5f), Blue), d.Pick(Gold, Azure, Lime), d.Pick(White, Red, Blue));
        // The shadow shrinks during the leap, which helps the figure look clear of the ground.
        p.Shadow(leaping ? 34 : 60);
        if (leaping)
        {
            // Dust kicked up where he sprang from.
            p.Fill(Circle(-30, -6, 9) | Circle(-18, -10, 7) | Circle(26, -6, 8) | Circle(36, -12, 6), Wood.Mix(Straw, 0.4f).Alpha(0.75f)).Shade(0.1f);
        }
        else
        {
            p.Fill(Box(40, -262, 7, 262, 3), Wood.Darker(0.25f)).Round();
        }

        // Only the leap lifts the frame, by 86. At rest the offset is 0, which keeps the hand in
        // line with the staff drawn outside this frame.
        using var air = p.At(0, leaping ? -86 : 0);
        if (leaping)
        {
            p.Fill(Line(-8, -96, -7, -14).Limb(13, 9) | Line(9, -96, 11, -14).Limb(13, 9), skin);
            p.Fill(Leaf(-6, -18, -2, 4, 8) | Leaf(12, -18, 16, 4, 8), Bark.Darker(0.3f));
        }
        else
        {
            p.Fill(Line(-10, -96, -13, -8).Limb(13, 10) | Line(10, -96, 13, -8).Limb(13, 10), skin);
            p.Fill(Oval(-15, -4, 13, 5) | Oval(16, -4, 13, 5), Bark.Darker(0.3f));
        }

        // The back arm, the cloth (flaring as he rises) and the front arm.
        p.Fill(leaping ? Line(-24, -154, -30, -86).Limb(13, 10) : Line(-24, -154, -34, -94).Limb(13, 10), skin.Darker(0.1f));
        // Either hem continues the path from the right shoulder at (26, -160) and closes it, so it
        // must begin with a line to the right-hand side and end in Z.
        var hem = leaping ? "L44-80Q30-70 18-80Q4-68-10-80Q-26-70-42-80Z" : "L34-82Q0-74-34-82Z";
        p.Fill(Svg("M-26-160Q0-168 26-160" + hem), cloth)
            .With(Many(6, i => Box(-40, -150 + i * 13, 84, 3)), Ink.Alpha(0.28f)).With(Many(6, i => Box(-26 + i * 10, -162, 3, 90)), Ink.Alpha(0.22f))
            .With(Svg("M-26-160L26-160L30-134L-30-108Z"), cloth.Darker(0.14f)).With(Box(-40, -92, 84, 4), Gold.Alpha(0.8f)).Shade(0.12f).Shine(0.04f);
        p.Fill(leaping ? Line(24, -154, 30, -86).Limb(13, 10) : Curve(24, -154, 40, -136, 42, -120).Limb(13, 10), skin);
        // The hand follows the end of the chosen arm. Standing, it centres on x 43, over the staff
        // that spans 40 to 47.
        p.Fill(Circle(leaping ? 30 : 43, leaping ? -84 : -120, 7), skin);

        // Beaded collar, head with short ochred hair and earrings.
        p.Fill(Box(-8, -176, 16, 18, 4), skin.Darker(0.08f));
        // The white beads follow a shallow arc: the middle one is at -154 and the outermost pair
        // 2.4 lower.
        p.Fill(Oval(0, -160, 30, 10) - Oval(0, -163, 12, 4), beads).With(Oval(0, -156, 30, 5) - Oval(0, -158, 24, 3), rim).With(Many(9, i => Circle(-24 + i * 6, -154 + Math.Abs(i - 4) * 0.6f, 1.8f)), White).Shade(0.06f);
        p.Fill(Circle(0, -190, 21) | Circle(20, -188, 3.5f), skin).Shade(0.08f);
        p.Fill(Svg("M-21-192C-22-214 18-218 21-198Q8-206-4-204Q-14-202-21-192Z"), Brick.Mix(Bark, 0.4f));
        p.Fill(Circle(-15, -178, 4) | Circle(13, -176, 3), beads);
        p.Eye(10, -192, 2.8f);
        p.Stroke("M10-180Q14-178 17-181", Bark.Darker(0.3f), 1.5f);
    }
}
