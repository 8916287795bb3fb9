/*
 * Builds the kneeling man from the legs up, using Buccaneers for the arms, face and shared
 * colours. The hammer and the head are each painted in a local frame opened with At, so their
 * coordinates are small offsets and a whole group can be moved or tilted by changing one call.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A castaway in torn breeches and a straw hat, kneeling to hammer a peg home, his long beard tucked in his belt.</summary>
internal sealed class Castaway : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, rags, beard) = (d.Pick(Buccaneers.Skins), d.Pick(Azure, Coral, Lime, Gold), d.Pick(Steel.Lighter(0.3f), Bark, Brick));
        p.Shadow(100);
        p.Fill(Curve(-20, -90, -30, -50, -30, -14).Limb(30, 26) | Curve(-30, -14, -60, -10, -92, -8).Limb(24, 20), rags.Darker(0.2f)).Round(0.2f);
        p.Fill(Oval(-104, -8, 16, 9), skin);
        // Thigh and shin are separate limbs sharing the knee point (62, -74); the rear leg joins
        // the same way at (-30, -14).
        p.Fill(Curve(10, -92, 40, -86, 62, -74).Limb(30, 26) | Curve(62, -74, 64, -40, 64, -10).Limb(26, 22), rags.Darker(0.1f))
            .With(Poly(50, -50, 74, -58, 78, -20, 56, -24), Bark.Alpha(0.35f)).Round(0.2f);
        p.Fill(Oval(76, -6, 18, 9), skin);
        p.Fill("M-40-210Q-50-140-40-80H30Q40-140 30-210Q0-224-40-210Z", Buccaneers.Canvas).With(Poly(-40, -120, -20, -80, -40, -80), skin).With(Box(-20, -150, 20, 20, 3).Turned(10), rags).Shade(0.18f);
        p.Fill(Box(-44, -96, 80, 12, 4), Buccaneers.Rope);
        p.Arm(-30, -200, -50, -150, -20, -120, Buccaneers.Canvas, skin, 16);
        p.Arm(24, -200, 70, -200, 90, -240, Buccaneers.Canvas, skin, 16);
        // The frame opens 4 above the hand at (90, -240), so the handle passes through the fist.
        // It closes before the peg, which is placed in the figure's own coordinates.
        using (p.At(90, -244, 30))
        {
            p.Fill(Box(-5, -60, 10, 64, 3), Wood).Round();
            p.Fill(Box(-22, -74, 44, 20, 4), Slate).Shine(0.3f);
        }

        p.Fill(Box(-8, -126, 10, 40, 2), Wood.Lighter(0.2f));
        // Declared without a block, this frame lasts until the method ends, so the beard and both
        // hat pieces tilt with the face.
        using var head = p.At(0, -240, d.Near(10, 5));
        p.Face(0, 0, skin, 30, beard: beard);
        p.Fill("M-10 20Q0 70 20 90Q30 60 18 20Z", beard);
        p.Fill("M-56 -8Q0-30 56-8Q20 0-56-8Z", Straw).With(Many(6, i => Line(-50 + i * 20, -10, -46 + i * 20, 4).Thick(2)), Straw.Darker(0.3f)).Shade(0.2f);
        p.Fill("M-30-14Q-26-44 0-46Q26-44 30-14Z", Straw).With(Box(-30, -22, 60, 7), Red).Shade(0.2f);
    }
}
