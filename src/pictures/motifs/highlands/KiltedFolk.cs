/*
 * Turns a pose number into a kilted figure with props. Draw picks a tartan and a top, sets the
 * scale, and each case calls Kiltie once with the positions of the two hands. What a case paints
 * before that call ends up behind the figure, and what it paints after ends up in front, so the
 * order of statements matters. Props are placed to meet the hands, so a change to one needs a
 * change to the other.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// Folk of the glens: 0 tossing the caber, 1 a dancer on her toes, 2 a shepherd with his crook, 3 a crofter with a
/// creel of peats, 4 a waving child, 5 swinging the hammer, 6 a drummer, 7 a walker with a map and stick, 8 cutting peat with
/// the long spade, 9 a fiddler, 10 a curler sweeping the ice, 11 a granny in her shawl with her knitting.
/// </summary>
internal sealed class KiltedFolk(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tartan = d.Pick(HighlandKit.Tartans);
        var top = d.Pick(HighlandKit.Wools);
        // The child is the adult figure shrunk, so the raised hand at 40, -232 lands at about 28,
        // -162.
        using var _ = p.At(0, 0, 0, pose == 4 ? 0.7f : 1);
        switch (pose)
        {
            case 0:
                // The caber passes behind the hands and its foot stops at y -80, just below them.
                p.Fill(Box(8, -380, 26, 300, 10), Wood).With(Many(3, i => Box(8, -340 + i * 90, 26, 3)), Bark.Alpha(0.6f)).With(Oval(21, -380, 13, 5), Straw).Round();
                p.Kiltie(tartan, White.Mix(Cream, 0.3f), (14, -118), (28, -100), beard: true);
                break;
            case 1:
                p.Kiltie(tartan, White.Mix(Cream, 0.4f), (-34, -232), (36, -234), woman: true);
                p.Fill(Svg("M-22-156L22-120L22-156L-22-120Z"), Ink.Alpha(0.7f));
                break;
            case 2:
                p.Stroke(Curve(44, 0, 44, -160, 44, -210, 58, -226, 66, -210), Wood, 6);
                p.Kiltie(tartan, top, (-26, -100), (44, -130), hat: d.Pick(Slate, Bark, 0x4A5A3A), beard: true);
                break;
            case 3:
                p.Fill(Poly(-56, -170, -14, -170, -18, -92, -50, -92).Rounded(8), Straw.Darker(0.1f)).Lines(Many(5, i => Line(-56, -156 + i * 14, -14, -156 + i * 14)), Wood, 3).Round();
                // Lower edges at -166 and -160 fall below the creel's rim at -170, so no gap
                // shows.
                p.Fill(Many(4, i => Box(-58 + i * 11, -190 + i % 2 * 6, 14, 24, 3)), HighlandKit.Peat).Shade(0.1f);
                p.Kiltie(tartan, top, (-16, -140), (30, -100), woman: true);
                p.Stroke(Line(-14, -164, 14, -118), Bark, 4);
                p.Fill(Svg("M-20-190Q2-206 22-186L18-170Q2-180-18-172Z"), d.Pick(Red, Teal, Gold)).Shade(0.1f);
                break;
            case 4:
                p.Kiltie(tartan, top, (-26, -100), (40, -232), hat: d.Pick(Red, Blue, Forest));
                break;
            case 5:
                // The handle begins at 40, -120, between the two hands.
                p.Stroke(Curve(40, -120, 110, -170, 170, -230), Wood, 6);
                p.Fill(Circle(176, -236, 20), Ink.Lighter(0.2f)).Model();
                p.Kiltie(tartan, White.Mix(Cream, 0.3f), (36, -118), (42, -122), beard: true);
                break;
            case 6:
                p.Kiltie(tartan, d.Pick(Ink, 0x2C3E78), (34, -112), (52, -110), hat: Ink);
                p.Fill(Box(8, -104, 56, 34, 6), White).With(Box(8, -104, 56, 6) | Box(8, -76, 56, 6), Red).Lines(Svg("M10-98L24-76L38-98L52-76L62-98"), Gold, 2).Round();
                p.Stroke(Many(Line(36, -110, 60, -128), Line(50, -108, 76, -118)), Wood, 4);
                break;
            case 8:
                // At y -70 this sloping shaft is at x 42, where the near hand grips it; the blade
                // goes on below the ground line to y 30.
                p.Stroke(Line(60, 10, 20, -170), Wood, 7);
                p.Fill(Poly(50, -10, 76, -4, 70, 30, 46, 22), Steel).Shade(0.2f);
                p.Kiltie(tartan, top, (26, -130), (42, -70), hat: d.Pick(Slate, Bark), beard: d.Chance(0.5f));
                break;
            case 9:
                p.Kiltie(tartan, top, (30, -164), (60, -150), hat: d.Pick(Ink, Forest));
                // The fiddle lies over the chest, and its neck ends by the far hand at 30, -164.
                p.Fill(Svg("M-4-166Q10-180 30-168Q42-158 30-146Q16-140 6-150Q-8-150-4-166Z"), Wood.Mix(Orange, 0.3f)).With(Line(-2, -160, 34, -154).Thick(3), Ink).Model();
                p.Stroke(Line(44, -176, 80, -126), Bark, 3);
                break;
            case 10:
                // At y -70 the broom's shaft is at x 42, close to the near hand at 44.
                p.Stroke(Line(70, 0, 10, -150), Wood, 6);
                p.Fill(Oval(74, -4, 24, 8), d.Pick(Red, Blue, Gold)).Shade(0.2f);
                p.Kiltie(tartan, d.Pick(HighlandKit.Wools), (20, -120), (44, -70), hat: d.Pick(Red, Navy, Gold));
                p.Fill(Box(-22, -154, 44, 12, 5), d.Pick(Cream, Gold, Red)).Shade(0.1f);
                break;
            case 11:
                p.Kiltie(tartan, d.Pick(Slate, Plum, Forest), (24, -104), (36, -108), woman: true);
                p.Fill(Poly(-30, -160, 30, -160, 40, -110, 0, -94, -40, -110).Rounded(8), d.Pick(Red, Plum, Teal).Lighter(0.1f)).Lines(Many(4, i => Line(-34, -150 + i * 12, 34, -150 + i * 12)), White.Alpha(0.3f), 2).Shade(0.12f);
                p.Fill(Circle(30, -104, 11), d.Pick(Lemon, Azure, Pink)).Model();
                p.Stroke(Many(Line(16, -116, 44, -96), Line(20, -94, 42, -118)), Steel, 2);
                // Kiltie has already given her a random hair colour, so a grey cap of radius 18
                // covers its circle of 17 and adds the bun.
                p.Fill(Circle(-4, -184, 18) - Box(4, -180, 30, 30) | Circle(-10, -196, 12), Steel.Lighter(0.3f)).Shade(0.1f);
                break;
            // Pose 7 has no case of its own, so it lands here along with any number outside 0 to
            // 11.
            default:
                p.Stroke(Line(50, 0, 38, -110), Bark, 5);
                p.Kiltie(tartan, d.Pick(Red, Orange, Teal, Lime.Darker(0.2f)), (-28, -100), (42, -108), hat: d.Pick(Red, Gold, Navy));
                p.Fill(Box(-52, -156, 30, 62, 10), d.Pick(Forest, Navy, Orange)).Round();
                break;
        }
    }
}
