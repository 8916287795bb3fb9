/*
 * Draws the chain, brass body, arms and glass drops, then a candle at each arm's height with its
 * own pulsing glow. The pale pink dots are scattered at random over the lower part.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass chandelier still hanging in the drowned ballroom, hung with glass drops, its candles lit once more.</summary>
internal sealed class Chandelier : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brass = d.Pick(Gold, Straw, Wood.Lighter(0.3f));
        p.Stroke("M0 0V60", brass.Darker(0.3f), 6);
        p.Fill(Oval(0, 70, 16, 12) | Oval(0, 130, 22, 26), brass).Model();
        p.Stroke("M-110 110Q-60 160 0 150Q60 160 110 110M-70 80Q-30 116 0 110Q30 116 70 80", brass, 7);
        // The distance from the middle drop, i = 3, lifts the outer ones: the middle hangs from
        // 120 to 170, the end ones from 96 to 152.
        p.Fill(Many(7, i => Leaf(-120 + i * 40, 120 + Math.Abs(i - 3) * -8, -120 + i * 40, 170 + Math.Abs(i - 3) * -6, 6)), ((Colour)0xD8F4FF).Exact.Alpha(0.9f));
        foreach (var x in new[] { -110f, -70f, 70f, 110f, 0f })
        {
            // Here y is the candle's top; it is 20 tall, so the bases come to 60, 116 and 86.
            var y = x == 0 ? 40 : Math.Abs(x) > 100 ? 96 : 66;
            p.Fill(Box(x - 7, y, 14, 20, 3), Cream).With(Box(x - 7, y + 14, 14, 6), brass);
            p.Fill(Leaf(x, y, x, y - 16, 5), Lamplight);
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(x, y - 6, 40, Lamplight, 0.55f);
            }
        }

        p.Fill(Many(14, _ => Circle(d.Between(-100, 100), d.Between(120, 170), d.Between(3, 5))), Abyss.GlowPink.Mix(White.Exact, 0.5f));
    }
}
