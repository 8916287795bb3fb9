/*
 * Draws a clump of seven leaves and then two or three flowers, each on its own stem. The bloom
 * colour is picked once, before the loop, so the flowers in a clump match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of swamp iris: sword leaves and two or three flowers of deep blue or red-violet with gold tongues.</summary>
internal sealed class BayouIris : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bloom) = (Green.Mix(BayouKit.Olive, 0.3f), d.Pick(Blue.Mix(Violet, 0.5f), BayouKit.Bayberry, Red.Mix(Plum, 0.4f)));
        p.Shadow(50);
        for (var i = 0; i < 7; i++)
        {
            var x = -40 + i * 13;
            p.Fill(Leaf(x, 0, x + d.Near(0, 30), -d.Between(110, 170), 9, d.Near(0, 4)), i % 2 == 0 ? leaf : leaf.Darker(0.15f));
        }

        // The places are taken in order, so the one at (60, -130) is used only when the count
        // comes out as three.
        foreach (var (x, y) in new[] { (-20f, -170f), (34f, -200f), (60f, -130f) }.Take(d.Count(2, 3)))
        {
            p.Stroke(Line(x * 0.5f, 0, x, y), leaf.Darker(0.2f), 4);
            // The frame closes at the end of each turn, so the next stem starts again in the
            // clump's coordinates.
            using var flower = p.At(x, y);
            p.Fill(Leaf(0, 0, -34, 18, 14, -3) | Leaf(0, 0, 34, 18, 14, 3), bloom).With(Leaf(0, 2, -18, 10, 4) | Leaf(0, 2, 18, 10, 4), Gold).Shade(0.2f);
            p.Fill(Leaf(0, 0, -12, -38, 11) | Leaf(0, 0, 12, -38, 11), bloom.Lighter(0.2f)).Shade(0.2f);
        }
    }
}
