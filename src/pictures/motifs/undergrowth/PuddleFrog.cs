/*
 * Paints the frog in layers that give it depth: the hind leg goes down first, the body covers its
 * inner edge, and the face and front leg come last. Skin and belly are picked as a pair, and the
 * spot and mouth colours are derived from the skin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frog like a green hill to the beetles, sitting by the puddle with a grin as wide as a bridge.</summary>
internal sealed class PuddleFrog(bool singing = false) : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, belly) = d.Pick<(Colour, Colour)>((0x7CC14E, 0xF4EAA0), (0x5EB87A, 0xEAF0B0), (0xA8C84A, 0xF8ECB0), (0x4AAAA0, 0xE0F0C8));
        var spot = skin.Mix(Forest, 0.5f);
        p.Shadow(170);
        p.Fill(Svg("M-150 0C-200-20-190-90-140-110C-100-120-60-80-70-30Q-70 0-100 0Z"), skin.Darker(0.1f)).With(Circle(-140, -70, 12) | Circle(-110, -90, 8), spot).Shade(0.2f);
        p.Fill(Many(3, i => Oval(-150 + i * 26, -4, 16, 8)), skin.Darker(0.15f));
        // The belly and spots are attached to the body fill, and the belly path retraces the
        // body's right-hand edge, so a change to that edge is needed in both.
        p.Fill(Svg("M-170-60C-180-170-60-240 60-230C150-220 200-160 200-90C200-30 160 0 100 0H-120C-160 0-168-30-170-60Z"), skin)
            .With(Svg("M40-80C80-100 170-110 200-90C196-30 160 0 100 0H20Q10-50 40-80Z"), belly)
            .With(Many(7, i => Circle(-120 + i * 30, -170 + i % 3 * 30, 10 + i % 2 * 6)), spot).Shade(0.16f).Shine(0.06f);
        p.Stroke(Svg("M30-112Q120-80 196-104"), spot.Darker(0.3f), 5);
        if (singing)
        {
            // The throat pouch is painted after the mouth line and before the eyes and front leg,
            // so it can cover the first but not the others.
            p.Fill(Circle(150, -60, 50), belly.Lighter(0.3f).Alpha(0.9f)).Shine(0.2f, 0.5f);
        }

        p.Fill(Oval(176, -116, 10, 6), Pink.Alpha(0.8f));
        // The two eyes differ slightly in size; a skin circle 8 wider than the eyeball forms the
        // lid, and the pupil size follows the radius, about 21 for the 34 eye.
        foreach (var (x, y, r) in new[] { (40f, -230f, 34f), (120f, -226f, 30f) })
        {
            p.Fill(Circle(x, y, r + 8), skin).Shade(0.2f);
            p.Fill(Circle(x, y, r), Down(White, Lemon)).Shade(0.1f, 0.1f);
            p.Eye(x + 6, y, r * 0.62f);
        }

        p.Fill(Svg("M60-20C70-60 110-60 120-30Q130 0 170 0H80Q56 0 60-20Z"), skin.Lighter(0.08f)).Shade(0.2f);
        p.Fill(Many(3, i => Oval(150 + i * 22, -4, 14, 7)), skin.Lighter(0.08f)).Shade(0.2f);
    }
}
