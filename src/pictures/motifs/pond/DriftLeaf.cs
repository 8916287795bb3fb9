/*
 * Draws a leaf of one, three or five lobes at a random heading, with its stalk turned along with
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fallen leaf, seen from above.</summary>
internal sealed class DriftLeaf : Motif
{
    public override void Draw(Pen p)
    {
        var tone = p.Dice.Pick(Orange, Red, Gold, Plum, Lime);
        using var drift = p.At(0, 0, p.Dice.Between(0, 360));
        // Lobes fan from (0, 50) at 0, 38, -38, 76 and -76 degrees, each 12 shorter than the last;
        // an odd count keeps both sides paired.
        p.Fill(Many(p.Dice.Pick(1, 3, 5), i => Leaf(0, 50, 0, i * 12 - 100, 62).Turned((i + 1) / 2 * (i % 2 * 76 - 38), 0, 50)), Outward(tone.Lighter(), tone));
        p.Stroke("M6 90Q0 40 0-70M0 20l-18-24M0 0l18-24", tone.Darker(), 4);
    }
}
