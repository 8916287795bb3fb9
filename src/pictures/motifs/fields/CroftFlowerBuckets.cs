/*
 * Draws three buckets 64 apart, each holding six flowers of one colour, the middle bunch taller.
 * The bucket is filled last to hide the stem ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three zinc buckets of cut flowers, tall and short, for sale by the lane.</summary>
internal sealed class CroftFlowerBuckets : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        for (var i = 0; i < 3; i++)
        {
            var (x, high) = (-64 + i * 64, i == 1 ? 150 : 100);
            var (bloom, leaf) = (d.Pick(Blossoms), d.Pick(Green, Forest.Lighter(0.2f), Lime.Darker(0.2f)));
            p.Stroke(Many(6, j => Line(x, -50, x - 26 + j * 10, -high)), leaf, 4);
            p.Fill(Many(6, j => Leaf(x, -60, x - 34 + j * 14, -high + 30, 8)), leaf);
            // Heads use the same x formula as the stem tips, so keep the two in step.
            p.Fill(Many(6, j => Circle(x - 26 + j * 10, -high - j % 2 * 12, 13)), bloom).With(Many(6, j => Circle(x - 26 + j * 10, -high - j % 2 * 12, 5)), Gold).Model();
            // Invariant formatting keeps the path readable whatever the culture; the first bucket
            // gives "M-94 -50H-34".
            p.Fill(Poly(x - 30, -62, x + 30, -62, x + 24, 0, x - 24, 0), Steel.Darker(0.05f)).Lines("M" + FormattableString.Invariant($"{x - 30} -50H{x + 30}"), Slate, 3).Round();
        }
    }
}
