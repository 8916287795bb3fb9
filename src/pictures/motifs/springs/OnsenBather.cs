/*
 * Draws one of three bathers, chosen by the pose given at construction. Towel, skin and hair are
 * drawn from the dice before the switch, so every pose uses the same palette. Each case then works
 * from body to hair, face, fringe and headcloth, and closes with the waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bather in the hot water: soaking to the shoulders with a towel on the head (0), leaning back with a sake tray afloat (1), or a child splashing with a toy duck (2).</summary>
internal sealed class OnsenBather(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var towel = d.Pick(OnsenTouches.Towels);
        // The type argument lets the bare hex numbers convert to Colour beside the named one.
        var skin = d.Pick<Colour>(OnsenTouches.Skin, 0xF8D8BC, 0xE4B48E);
        var hair = d.Pick<Colour>(OnsenTouches.Hair, 0x7A4E3C, 0x5A4A48);
        switch (pose)
        {
            case 0:
                // Intersecting with a box that ends at y 0 keeps just the oval's upper half, so
                // the body stops at the water.
                p.Fill(Oval(0, 0, 70, 40) & Box(-80, -60, 160, 60), skin).Shade(0.2f);
                p.Fill(Circle(6, -78, 43), hair);
                p.OnsenFace(18, -72, 37, skin);
                // The hair disc again, now over the face: taking away a face-sized circle and
                // everything from y -80 down leaves a fringe on top. Its centre and radius must
                // match the disc painted before the face.
                p.Fill(Circle(6, -78, 43) - Circle(22, -66, 38) - Box(-60, -80, 120, 80), hair);
                p.HeadTowel(12, -76, 40, towel);
                p.Waterline(100);
                break;
            case 1:
                p.Fill(Oval(-20, 0, 80, 36) & Box(-110, -60, 180, 60), skin).Shade(0.2f);
                p.Fill(Svg("M30-20C60-60 90-70 110-60").Limb(18, 14), skin);
                p.Fill(Circle(-44, -68, 39), hair);
                p.OnsenFace(-32, -64, 34, skin);
                p.Fill(Circle(-44, -68, 39) - Circle(-28, -58, 35) - Box(-100, -70, 120, 80), hair);
                p.HeadTowel(-36, -68, 36, towel);
                p.Fill(Box(70, -36, 90, 16, 4), Wood).Shade(0.2f);
                // Bottle and cup both end at y -34, 2 below the tray's top edge, so no gap shows
                // beneath them.
                p.Fill(Box(94, -80, 22, 46, 8), Cream).With(Box(94, -64, 22, 10), d.Pick(Blue, Navy)).Round();
                p.Fill(Box(126, -52, 16, 18, 3), Cream).Round();
                p.Waterline(150);
                break;
            // Any pose other than 0 or 1 lands here.
            default:
                p.Fill(Svg("M-30-30C-60-60-70-80-80-100").Limb(14, 10), skin);
                p.Fill(Oval(0, 0, 50, 40) & Box(-60, -60, 120, 60), skin).Shade(0.2f);
                p.Fill(Circle(2, -70, 35), hair);
                p.OnsenFace(14, -64, 31, skin);
                p.Fill(Circle(2, -70, 35) - Circle(18, -60, 32) - Box(-60, -70, 120, 80), hair);
                p.Fill(Box(-20, -104, 56, 14, 6), towel).Shade(0.2f);
                p.Fill(Oval(90, -20, 30, 20) | Circle(108, -46, 16), Lemon).Shade(0.2f);
                p.Fill(Poly(120, -48, 138, -42, 120, -38), Orange);
                p.Eye(112, -50, 3);
                // Droplets step 14 across and alternate between y -112 and -126.
                p.Fill(Many(5, i => Circle(-90 + i * 14, -112 - i % 2 * 14, 5)), White.Exact.Alpha(0.7f));
                p.Waterline(130);
                break;
        }
    }
}
