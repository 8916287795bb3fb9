/*
 * Draws a lighthouse in two parts: the banded tower with its door and windows, then the lantern
 * room above. One paint colour links the bands and the cap. The beams are drawn in a finale scope
 * with a twinkle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Lighthouse : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, slant) = (p.Dice.Pick(Coral, Navy, Teal, Coral, Red), p.Dice.Pick(0, 0, -20));
        p.Shadow(52);
        // Bands start at -62, -114 and -166, and each turns about its own middle, such as -49 for
        // the first, so slanting keeps the spacing.
        p.Fill("M-37-10Q-27-80-23-168H23Q27-80 37-10Z", Cream)
            .With(Many(3, i => Box(-60, -62 - i * 52, 120, 26).Turned(slant, 0, -49 - i * 52)), paint).Round().Cast(Box(-40, -168, 80, 9));
        p.Fill(Box(-41, -14, 82, 15, 3), Steel).Lines("M-26-14V0M26-14V0M-41-7H41", Slate.Alpha(0.4f), 1).Round();
        p.Stroke(Arch(-9, -31, 18, 30), Cream, 4);
        p.Fill(Arch(-9, -31, 18, 31), Bark).Lines("M-3-31V0M3-31V0", Ink.Alpha(0.3f), 1);
        p.Window(Arch(-5, -84, 10, 17));
        p.Window(Arch(-4.5f, -135, 9, 15));

        p.Part();
        p.Fill(Box(-18, -208, 36, 36), Down(Lamplight, Gold.Exact)).With(Circle(0, -193, 9), White.Exact).Lines("M-17-208v36M-7-208v36M7-208v36M17-208v36", Ink, 2);
        p.Stroke("M-31-174v-14H31v14M-20-174v-14M-7-174v-14M7-174v-14M20-174v-14", Ink, 2);
        p.Fill(Poly(-34, -176, 34, -176, 34, -170, 24, -164, -24, -164, -34, -170).Rounded(2), Ink).Shine(0.2f);
        p.Fill(Circle(0, -238, 4) | Box(-1, -238, 2, 10), Ink);
        p.Fill("M-25-206Q-20-210-19-214Q-14-230 0-231Q14-230 19-214Q20-210 25-206Z", paint).Model();
        p.Halo(0, -193, 62);
        using (p.Finale(Movement.Twinkle))
        {
            var (bright, spent) = (Lamplight.Alpha(p.Palette.IsDark ? 0.55f : 0.45f), Lamplight.Alpha(0));
            // The beam widens from 12 at the lantern to 72 at its far end, centred near the lamp's
            // height, and its colour fades to nothing at both outer ends.
            p.Fill(Poly(18, -199, 220, -230, 220, -158, 18, -187).Mirrored(), Across(spent, bright, spent));
        }
    }
}
