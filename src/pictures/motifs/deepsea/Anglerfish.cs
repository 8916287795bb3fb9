/*
 * Draws a right-facing fish in one pass, from the tail at x = -124 to the jaw at x = 110. Draw
 * rolls a skin and a rim colour once and shades the fins and body from them, so the parts match.
 * It works from back to front: tail and spines, body, mouth, teeth, side fin, eye. The stalk and
 * lure follow p.Part(), and the lure's light has its own Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round, grumpy-grinning fish of the dark, dangling its glowing lure before its teeth.</summary>
internal sealed class Anglerfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x5A4580, 0x4B5288, 0x6A4068);
        var rim = d.Pick(Abyss.GlowTeal, Abyss.GlowPink);
        p.Fill("M-70 0L-124-42Q-134 0-124 42Z", skin.Darker(0.2f)).Lines("M-78 0L-122-30M-78 0L-122 30M-78 0H-128", rim.Alpha(0.6f), 2.5f).Shade(0.2f);
        p.Fill(Leaf(-30, -66, -70, -96, 12, -4) | Leaf(-6, -72, -20, -104, 10, -3), skin.Darker(0.1f)).Lines(Line(-30, -66, -70, -96) | Line(-6, -72, -20, -104), rim.Alpha(0.7f), 2);
        var body = Svg("M-82-4C-82-52-34-80 16-78C60-76 92-48 98-18L104 34C86 62 42 76-2 72C-46 68-82 40-82-4Z");
        p.Fill(body, Down(skin.Lighter(0.15f), skin, skin.Darker(0.3f)))
            .With(Oval(-4, 48, 70, 26), skin.Lighter(0.35f).Alpha(0.6f))
            .With(Grounds.Specks(d, SKRect.Create(-80, -76, 170, 140), 26, 3), skin.Lighter(0.45f).Alpha(0.6f))
            .Lines(body, rim.Alpha(0.85f), 6).Shade(0.14f, 0.3f);
        var mouth = Svg("M104-22C76-8 54 4 40 14C60 30 86 36 110 34Z");
        p.Fill(mouth, 0x2A0F30).With(Oval(80, 22, 26, 8), Red.Mix(Plum, 0.5f).Alpha(0.8f));
        // Teeth are 10 wide at steps of 11. The upper row sinks 5.5 a step while the lower rises
        // 2.6, so the rows close towards the corner of the mouth: the upper tip goes from (96, -6)
        // at i = 0 to (41, 19) at i = 5.
        p.Fill(Many(6, i => Poly(102 - i * 11, -20 + i * 5.5f, 96 - i * 11, -6 + i * 5, 92 - i * 11, -16 + i * 5.5f))
            | Many(6, i => Poly(106 - i * 11, 34 - i * 2.6f, 100 - i * 11, 18 - i * 2, 96 - i * 11, 32 - i * 2.6f)), White);
        p.Fill(Leaf(-16, 18, -54, 48, 14, 4), skin.Lighter(0.1f)).Lines(Line(-16, 18, -54, 48), rim.Alpha(0.7f), 2).Shade(0.2f);
        p.Fill(Circle(40, -36, 15), White).With(Circle(44, -35, 10), Ink.Darker()).With(Circle(47, -39, 4), White.Exact);
        p.Stroke("M30-46Q40-54 54-48", skin.Darker(0.4f), 4);

        p.Part();
        p.Stroke("M16-76C24-130 90-150 118-112", skin.Lighter(0.2f), 6);
        p.Fill(Circle(118, -104, 14), Abyss.GlowGold).With(Circle(114, -109, 5), White.Exact.Alpha(0.9f));
        // Both glows must keep the bulb's centre, (118, -104); the wide faint one and the tight
        // strong one add up to a bright core.
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(118, -104, 90, Abyss.GlowGold, 0.55f);
            p.Glow(118, -104, 34, Lamplight, 0.9f);
        }
    }
}
