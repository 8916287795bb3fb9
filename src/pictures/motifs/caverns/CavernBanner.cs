/*
 * Draws pole, knob and crossbar, then hangs a notched cloth from the bar with one of two emblems,
 * chosen by the constructor's flag.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dwarf-hold banner on its pole, stitched with a hammer or a crystal.</summary>
internal sealed class CavernBanner(bool crystal = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, mark) = (d.Pick(Red, Navy, Forest, Plum), d.Pick(Gold, Lemon, White));
        p.Shadow(40);
        p.Fill(Box(-8, -340, 16, 340, 4), CavernTouches.Timber).Round();
        p.Fill(Circle(0, -346, 12), CavernTouches.Brass).Model();
        p.Fill(Box(-70, -330, 140, 14, 4), CavernTouches.Brass);
        var banner = Poly(-60, -316, 60, -316, 60, -140, 0, -170, -60, -140);
        // The | binds tighter than the conditional, so both boxes belong to the hammer, head and
        // shaft, and the crystal is the single diamond.
        p.Fill(banner, cloth).With(crystal ? Poly(0, -290, 26, -240, 0, -190, -26, -240) : Box(-30, -280, 60, 30, 6) | Box(-8, -250, 16, 70), mark).Lines(Line(-60, -300, 60, -300), mark, 4).Shade(0.2f);
    }
}
