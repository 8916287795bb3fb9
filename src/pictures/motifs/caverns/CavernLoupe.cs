/*
 * Draws the stand, the jointed arm and the lens, then the gem by itself below the lens.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jeweller's magnifier on a jointed arm, a gem held in the clip beneath it.</summary>
internal sealed class CavernLoupe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var arm = d.Pick(Red, Teal, Navy, Forest);
        p.Shadow(60);
        p.Fill(Oval(0, -8, 60, 14) | Box(-56, -20, 112, 14, 6), arm).Shade(0.2f);
        // Both lines meet at -50, -140, where the brass joint is centred, so the three must move
        // together.
        p.Stroke(Many(Line(-30, -20, -50, -140), Line(-50, -140, 40, -200)), arm.Lighter(0.15f), 12);
        p.Fill(Circle(-50, -140, 12), CavernTouches.Brass);
        // Taking a circle of 42 from one of 54 leaves a rim 12 wide, which the tinted glass, also
        // 42, fills exactly.
        p.Fill(Circle(60, -180, 54) - Circle(60, -180, 42), CavernTouches.Brass).Shine(0.1f, 0.4f);
        p.Fill(Circle(60, -180, 42), Azure.Lighter(0.5f).Alpha(0.55f));
        p.Fill(Oval(44, -196, 16, 10), White.Alpha(0.7f));
        p.Fill(Poly(60, -40, 46, -64, 74, -64).Rounded(3), d.Pick<Colour>(0xE8405A, 0x40C878, 0xB060E0));
    }
}
