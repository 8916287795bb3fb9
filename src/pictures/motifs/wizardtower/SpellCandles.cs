/*
 * Paints three candles, each with drips, flame and glow, and then the dish over their feet. The
 * middle candle comes last in the list, so it stands in front of the others.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Tall dripping candles in a brass dish, burning with teal and gold flames.</summary>
internal sealed class SpellCandles : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wax = d.Pick(Cream, SpellTouches.Parchment, Azure.Lighter(0.5f), Pink.Lighter(0.4f));
        p.Shadow(70);
        foreach (var (x, tall, w) in new[] { (-40f, d.Between(100, 130), 26f), (38f, d.Between(120, 160), 28f), (0f, d.Between(170, 210), 32f) })
        {
            // The height of tall - 10 puts the candle's foot at y = -10, where the dish later
            // covers it. Each drip keeps one x and runs down a random length.
            p.Fill(Box(x - w / 2, -tall, w, tall - 10, 6), wax).With(Many(3, i => Leaf(x - w / 2 + 5 + i * w / 3, -tall, x - w / 2 + 5 + i * w / 3, -tall + d.Between(20, 56), 5)), wax.Darker(0.1f)).Round(0.3f);
            // The flame is sized by the candle's width, so w = 32 gives about 1.33.
            var flame = Svg("M0 0C-12 0-13-12-8-20C-5-25-1-28 0-36C3-28 7-25 9-19C13-10 10 0 0 0Z").Scaled(w / 24).Moved(x, -tall - 2);
            // The exact test for x == 0 works because x comes straight from the list; it gives the
            // middle candle its own flame, and the glow repeats the test.
            p.Fill(flame, Down(Lemon.Exact, x == 0 ? SpellTouches.Arcane : Orange.Exact));
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(x, -tall - 18, 70, x == 0 ? SpellTouches.Arcane : Lamplight, 0.5f);
            }
        }

        p.Fill(Svg("M-80-16Q0-4 80-16Q74 0 0 2Q-74 0-80-16Z"), SpellTouches.Brass).Shade(0.3f).Shine(0.2f);
        p.Stroke("M76-12q24-6 22 12q-4 10-16 6", SpellTouches.Brass, 6);
    }
}
