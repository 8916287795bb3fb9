/*
 * Layers a tree from back to front: a dark mass of leaves, the forked trunk over it, then four
 * lighter clumps that hide the fork's tips, and sometimes fruit. One rolled width stretches the
 * crown sideways but leaves its heights alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A broad-leaved tree, sometimes in fruit.</summary>
internal sealed class Tree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf, wide) = (p.Dice, p.Foliage(), p.Dice.Between(0.75f, 1.15f));
        p.Shadow(56);
        p.Fill(Puff(0, -128, 76 * wide, 58, 10, d), leaf.Darker(0.3f));
        p.Fill("M-17 1Q-7-14-8-66L-34-104L-27-108L-2-82L22-116L29-110L9-66Q8-14 18 1Z", Bark).Shade(0.14f);
        foreach (var (x, y, radius) in new[] { (0, -168, 50), (44, -130, 38), (-44, -132, 40), (2, -136, 34) })
        {
            // Rolled once and reused, so the five loose leaves scatter around the clump's actual
            // place.
            var (cx, cy) = (d.Near(x * wide, 5), d.Near(y, 7));
            p.Fill(Puff(cx, cy, radius * wide * 1.1f, radius * 0.88f, 8, d), leaf.Lighter(d.Between(0, 0.12f))).Model()
                .With(Many(5, _ => Leaf(0, 0, 8, -6, 5).Moved(d.Near(cx, 26), d.Near(cy, 20))), leaf.Lighter(0.45f));
        }

        if (d.Chance(0.35f))
        {
            // Fruit runs across from -56 to 56 before widening, alternating between two rows 26
            // apart.
            p.Fill(Many(8, i => Circle(d.Near(i * 16 - 56, 4) * wide, d.Near(-128 - i % 2 * 26, 8), 5.5f)), d.Pick(Red, Gold, Cream));
        }
    }
}
