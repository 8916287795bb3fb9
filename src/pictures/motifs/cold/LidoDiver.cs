/*
 * Draws a child lying along the x axis and lets the frame's tilt turn the pose into a dive.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in mid-dive, arms out straight ahead and toes pointed, a splash waiting below.</summary>
internal sealed class LidoDiver : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (suit, cap, _) = p.Paints();
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        using var dive = p.At(0, 0, 40);
        p.Fill(Line(-40, -6, -90, -10, -124, -8).Limb(16, 13, 10) | Line(-40, 6, -90, 4, -122, 6).Limb(16, 13, 10), skin);
        p.Fill(Line(24, 8, 80, 12, 106, 16).Limb(10, 9, 8) | Line(24, 18, 80, 20, 104, 20).Limb(10, 9, 8), skin);
        // The suit comes after the limbs because it covers the places where they start, at x -40
        // and 24.
        p.Fill(Oval(-6, 0, 44, 20), suit).Lines("M-40-4H30", suit.Lighter(0.4f), 4).Shade(0.16f);
        p.Fill(Circle(40, 14, 17), skin).With(Circle(46, 20, 3), Coral.Alpha(0.5f));
        // The cap follows the head and precedes the eye, so it hides hair level only.
        p.Fill(Svg("M26 4C30-14 56-10 58 8Z"), cap).Shine(0.2f);
        p.Eye(46, 12, 2.4f);
    }
}
