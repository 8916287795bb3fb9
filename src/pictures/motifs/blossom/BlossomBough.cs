/*
 * Bends three twigs, thickens them into one wooden shape, then walks along them setting a leaf, a
 * flower and a small star at each station. The same curves serve wood and flowers, so the flowers
 * follow whatever bend the dice gave.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flowering bough that reaches in from the edge of the picture, where its origin is.</summary>
internal sealed class BlossomBough : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, bloom) = (p.Dice, p.Foliage());
        Shape[] twigs = [Curve(0, 0, 60, d.Near(12, 6), 120, 4, 200, d.Near(24, 12)), Curve(44, 10, 80, 42, 124, d.Near(58, 8)), Curve(92, 8, 122, -20, 160, -28)];
        p.Fill(twigs[0].Limb(13, 8, 3) | twigs[1].Limb(7, 2.5f) | twigs[2].Limb(6, 2.5f), Bark.Darker(0.25f));
        // The first station of each twig is left bare.
        foreach (var (x, y, _) in twigs.SelectMany((twig, i) => twig.Stations(i == 0 ? 10 : 5).Skip(1)))
        {
            var (cx, cy, radius) = (d.Near(x, 5), d.Near(y, 11), d.Between(10, 15));
            // The leaf starts from the exact station while the flower is shifted, so the leaf
            // stays joined to the wood.
            p.Fill(Leaf(x, y, d.Near(x + 10, 12), y + d.Pick(-24, 24), 9), d.Pick(Lime, bloom.Mix(Red, 0.4f)));
            p.Fill(Petals.Floret(cx, cy, radius), Outward(bloom.Mix(Red, 0.5f), bloom, bloom.Lighter(0.55f)));
            p.Fill(Star(cx, cy, 3.6f, 1.6f), Lemon);
        }

        p.Flurry(new(20, 50, 220, 170), bloom.Lighter(0.3f));
    }
}
