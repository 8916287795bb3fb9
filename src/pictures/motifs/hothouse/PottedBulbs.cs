/*
 * Draws leaves, then three tulips on stems, then the planter over the roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Tulips in a pot.</summary>
internal sealed class PottedBulbs : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var petal = p.Dice.Pick(Blossoms);
        p.Shadow(44);
        p.Both(() => p.Fill(Leaf(8, -60, 54, -142, 24, 6), Forest.Mix(Green, 0.6f)).Shine());
        foreach (var (x, y) in new[] { (0, -170), (-32, -146), (32, -138) })
        {
            p.Stroke(Curve(x / 4f, -60, x * 0.6f, -110, x, y), Green, 5);
            // Heads lean outward by 0.4 of x, so those at -32 and 32 turn by 12.8 degrees either
            // way.
            using var head = p.At(x, y, x * 0.4f);
            p.Fill(Leaf(0, 4, 0, -42, 26), petal.Darker(0.2f));
            p.Both(() => p.Fill("M-4 8C22 10 24-16 19-38C2-30-10-12-4 8Z", petal).Shade());
        }

        p.Planter();
    }
}
