/*
 * Draws the tail, the blade-shaped body and its details, then a twinkling glow low on the belly.
 * The glow colour is rolled once and shared by the belly lights and the finale, so the halo
 * matches the spots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little silver fish shaped like a hatchet's blade, with huge upturned eyes and a glowing belly.</summary>
internal sealed class Hatchetfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(Abyss.GlowTeal, Abyss.GlowBlue, Abyss.GlowPink);
        p.Fill("M-62-10L-100-34L-92 0L-100 30L-62 8Z", Steel.Darker(0.1f)).Lines("M-66 0H-96", Steel.Lighter(0.3f), 2).Shade(0.2f);
        var body = Svg("M-66-8C-40-40 30-56 70-44C92-36 96-16 88 6C76 60 30 96-6 92C-30 86-40 40-66 8Z");
        p.Fill(body, Down(Navy.Mix(Blue, 0.4f), Steel.Lighter(0.3f), White, Steel.Lighter(0.2f)))
            .With(Svg("M-40-14L60-30").Thick(5), White.Alpha(0.6f))
            .With(Many(5, i => Leaf(-30 + i * 16, 20 + i * 6, -10 + i * 16, 46 + i * 10, 6, 2)), Steel.Lighter(0.6f).Alpha(0.5f)).Shade(0.16f).Shine(0.06f);
        // The nine lights follow the belly's curve: they sink by 2.6 a step up to i = 5 at y 75,
        // then lose a further 6 a step, so i = 8 is back up at 64.8.
        p.Fill(Many(9, i => Oval(-28 + i * 12, 62 + i * 2.6f - (i > 5 ? (i - 5) * 6 : 0), 4.5f, 3)), glow);
        p.Fill(Leaf(30, -46, 4, -66, 8, -2), Steel.Lighter(0.2f));
        // The pupil and glint are shifted up, from -24 to -30 and -34, which turns the gaze
        // upward.
        p.Fill(Circle(56, -24, 17), White).With(Circle(58, -30, 11), Ink.Darker()).With(Circle(61, -34, 4), White.Exact);
        p.Stroke("M84 10Q90 16 84 22", Ink, 3);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(6, 72, 70, glow, 0.35f);
        }
    }
}
