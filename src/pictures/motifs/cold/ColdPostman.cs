/*
 * Paints a standing figure from back to front in one pass, with a single dice pick colouring the
 * legs, body, sleeve and cap so that they stay matched.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The postman in his peaked cap and cape, a bulging satchel of Christmas cards at his hip.</summary>
internal sealed class ColdPostman : Motif
{
    public override void Draw(Pen p)
    {
        var uniform = p.Dice.Pick(Navy, Red.Darker(0.2f), Forest);
        p.Shadow(60);
        p.Fill(Line(-12, -80, -18, -6).Limb(22, 19) | Line(14, -80, 22, -6).Limb(22, 19), uniform.Darker(0.25f));
        p.Fill(Oval(-20, -4, 17, 8) | Oval(26, -4, 17, 8), Ink);
        p.Fill("M-44-76C-50-140-28-176 0-178C28-176 50-140 44-76Z", uniform).Lines("M0-170V-80", Gold, 3).With(Many(3, i => Circle(8, -150 + i * 24, 4)), Gold).Shade(0.16f);
        // The strap ends at (40, -100), inside the satchel painted next, so its lower end is
        // covered.
        p.Stroke("M-30-170L40-100", Bark, 7);
        p.Fill(Box(20, -120, 60, 52, 10), Bark.Lighter(0.15f)).With(Box(22, -126, 56, 22, 8), Bark).Shade(0.16f);
        // The cards start at x 26, 42 and 58 and reach down to y -122. Painted after the satchel,
        // they overlap its flap, whose top edge is at -126, by 4 units.
        p.Fill(Many(3, i => Box(26 + i * 16, -140, 14, 18, 2)), Cream).Lines("M30-132H38M46-132H54", Coral, 2);
        p.Fill(Line(-36, -160, -44, -110, -34, -90).Limb(16, 14, 13), uniform.Darker(0.1f));
        p.Fill(Circle(4, -202, 24), Peach.Mix(Wood, 0.25f)).With(Circle(14, -196, 3.6f), Coral.Alpha(0.5f)).With(Svg("M-6-190Q8-180 22-190Q10-184-6-190Z"), Bark);
        p.Fill(Svg("M-22-214Q0-240 26-216L40-212Q10-206-22-210Z"), uniform).With(Box(-20, -222, 40, 5), Gold).Shade(0.2f);
        p.Eye(14, -206, 2.6f);
    }
}
