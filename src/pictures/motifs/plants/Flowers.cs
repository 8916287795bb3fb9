/*
 * Draws a clump of stems, each topped by a flower, and fans four leaves over their base. One kind
 * and one petal colour are picked per clump, and Bloom paints that flower in the head frame opened
 * for each stem. Small random shifts in height and shade keep the stems from matching.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of daisies, tulips or lupins.</summary>
internal sealed class Flowers : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal, kind, stems) = (p.Dice, p.Dice.Pick(Blossoms), p.Dice.Count(0, 2), p.Dice.Count(2, 4));
        p.Shadow(42);
        for (var i = 0; i < stems; i++)
        {
            // Three stems stand at x -44, 0 and 44, the middle one near 154 high and the others
            // near 112.
            var (x, y) = ((i - (stems - 1) / 2f) * 44, -d.Near(112 + i % 2 * 42, 10));
            p.Stroke(Curve(x / 6, -2, x * 0.5f, y * 0.55f, x, y), Forest.Mix(Green, 0.5f), 5);
            using var head = p.At(x, y, x * 0.3f);
            Bloom(p, kind, petal.Lighter(d.Between(0, 0.2f)));
        }

        foreach (var side in new[] { -2, 2, -1, 1 })
        {
            p.Fill(Leaf(side * 2, 0, side * d.Near(27, 5), -d.Near(96 - Math.Abs(side) * 24, 8), 20, -side * 3), Green.Darker(Math.Abs(side) * 0.1f)).Shine(0.12f);
        }
    }

    private static void Bloom(Pen p, int kind, Colour petal)
    {
        switch (kind)
        {
            case 0:
                p.Fill(Many(8, i => Oval(0, -18, 8, 13).Turned(i * 45)), Outward(petal.Darker(0.2f), petal, petal.Lighter()));
                // Yellow petals, high in green and low in blue, get a dark centre, as lemon would
                // hardly show.
                p.Fill(Circle(0, 0, 9), petal.G > 0.7f && petal.B < 0.5f ? Bark : Lemon).Shade();
                break;
            case 1:
                p.Fill(Leaf(0, 4, 0, -42, 26), petal.Darker(0.2f));
                p.Both(() => p.Fill("M-4 8C22 10 24-16 19-38C2-30-10-12-4 8Z", petal).Shade());
                break;
            default:
                for (var i = 0; i < 7; i++)
                {
                    // The pairs climb from y 22 to -44 while shrinking, each lighter than the one
                    // below.
                    p.Both(() => p.Fill(Oval(9 - i * 1.2f, 22 - i * 11, 10 - i * 0.7f, 7), petal.Lighter(i * 0.07f)).Shade());
                }

                break;
        }
    }
}
