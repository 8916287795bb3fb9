/*
 * Builds a pulsing moulded jelly from three tiers of five rounded lobes, on a plate and under a
 * plum.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Jelly : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var fruit = p.Dice.Pick(Red, Lime, Orange, Violet);
        p.Shadow(88);
        p.Fill(Oval(0, -10, 92, 14), p.Dice.Pick(Blue, Teal));
        // The top tier goes first, so each lower one covers the foot of the tier above.
        for (var i = 2; i >= 0; i--)
        {
            // Outer lobes come before inner ones, which leaves the middle lobe in front.
            foreach (var k in new[] { -2, 2, -1, 1, 0 })
            {
                p.Fill(Box(k * (27 - i * 8) - 17 + i * 2, -66 - i * 32, 34 - i * 4, 56, 15), fruit.Lighter(i * 0.12f)).Round(0.25f);
            }
        }

        p.Fill(Circle(0, -138, 12), Plum).Model();
    }
}
