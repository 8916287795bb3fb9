/*
 * Stacks ten snowballs in rows of four, three, two and one, then lays a mitten over the pile's
 * right-hand side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pyramid of snowballs made ready, with a mitten dropped beside it.</summary>
internal sealed class SnowballPile : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        foreach (var (row, count) in new[] { (0, 4), (1, 3), (2, 2), (3, 1) })
        {
            for (var i = 0; i < count; i++)
            {
                // Each row starts 18 further right, half the spacing of 36, and 30 higher, so row
                // 2 has balls at x -18 and 18, y -78.
                p.Fill(Circle(-54 + row * 18 + i * 36, -18 - row * 30, 19), White).Shade(0.3f);
            }
        }

        var mitten = p.Dice.Pick(Red, Teal, Gold);
        p.Fill("M70-4Q60-40 80-50Q100-54 102-30L110-36Q118-30 108-20L100 0Z", mitten).With(Box(60, -14, 50, 10).Turned(-10), Cream).Shade(0.2f);
    }
}
