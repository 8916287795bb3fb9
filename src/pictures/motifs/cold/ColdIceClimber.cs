/*
 * Draws a climber with no ground shadow, the rope first so that the body covers its upper end
 * while the rest trails below y = 0. Limbs, boots, axes and head follow, joined only by shared
 * coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A climber on a wall of ice, an axe in each hand, crampons biting and the rope trailing below.</summary>
internal sealed class ColdIceClimber : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, helmet, _) = p.Paints();
        p.Stroke("M-10-40C-30 20 10 40-4 90", Gold, 3);
        p.Fill(Line(-14, -90, -24, -50, -10, -10).Limb(20, 17, 15) | Line(10, -90, 20, -56, 30, -30).Limb(20, 17, 15), suit.Darker(0.25f));
        p.Fill(Poly(-20, -10, 0, -10, 0, 0, -24, 0) | Poly(24, -32, 42, -30, 42, -20, 22, -22), Ink);
        p.Fill("M-26-86C-34-130-20-164 0-164C24-164 32-130 24-86Z", suit).With(Box(-26, -120, 50, 10), suit.Lighter(0.3f)).Shade(0.18f);
        p.Fill(Box(-40, -150, 22, 50, 8), Gold.Darker(0.1f)).Shade(0.2f);
        // The arms end at (-26, -214) and (40, -196), exactly where the axe shafts start; the
        // shafts' tops in turn are the first corners of the blades. Moving a hand therefore means
        // changing all three steps.
        p.Fill(Line(-14, -150, -30, -190, -26, -214).Limb(15, 13, 12) | Line(16, -150, 34, -170, 40, -196).Limb(15, 13, 12), suit.Lighter(0.1f));
        p.Stroke("M-26-214L-26-250M40-196L44-232", Slate.Darker(0.2f), 5);
        p.Fill(Poly(-26, -250, -2, -246, -26, -240) | Poly(44, -232, 68, -226, 44, -222), Steel);
        p.Fill(Circle(4, -188, 20), Peach.Mix(Wood, 0.25f)).With(Circle(12, -182, 3), Coral.Alpha(0.5f));
        p.Fill(Arch(-18, -214, 44, 34) | Box(-20, -196, 48, 7, 3), helmet).With(Circle(18, -204, 6), Lamplight).Shine(0.2f);
        p.Eye(14, -188, 2.6f);
    }
}
