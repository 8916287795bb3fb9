/*
 * Paints a fixed base and post, then opens a spinning part centred on the sun at (0, -150), into
 * which the arms, worlds, ring and sun go. The sun follows the arms so that it hides where they
 * meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass orrery: a golden sun in the middle and its worlds on long arms, turning about it.</summary>
internal sealed class Orrery : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Svg("M-70 0Q-60-28 0-30Q60-28 70 0Z"), SpellTouches.Indigo).With(Box(-70, -8, 140, 8), SpellTouches.Brass).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(-7, -140, 14, 112, 4), SpellTouches.Brass).Round();
        p.Part(Movement.Spin, 0, -150);
        foreach (var (radius, turn, size, colour) in new[] { (56f, 30f, 11f, Coral), (100f, 160f, 16f, Azure), (140f, 250f, 20f, Lime), (176f, 340f, 14f, SpellTouches.Amethyst) })
        {
            var tip = Polar(0, -150, radius, turn);
            // Heights are squeezed to 0.4 about y = -150 to make the orbits look tilted: y = -250
            // becomes -100 - 90 = -190. The world below uses the same sum, with 150 * 0.6 written
            // as 90, so the two must change together.
            p.Stroke(Line(0, -150, tip[0], tip[1] * 0.4f - 150 * 0.6f), SpellTouches.Brass, 4);
            p.Fill(Circle(tip[0], tip[1] * 0.4f - 90, size), colour).Model();
        }

        p.Stroke(Oval(0, -150, 140, 30), Gold.Alpha(0.7f), 3);
        p.Fill(Circle(0, -150, 30), Outward(White.Exact, Lemon.Exact, Orange.Exact)).With(Many(8, i => Leaf(0, -150, Polar(0, -150, 44, i * 45)[0], Polar(0, -150, 44, i * 45)[1], 6)), Gold.Exact);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -150, 110, Lamplight, 0.5f);
        }
    }
}
