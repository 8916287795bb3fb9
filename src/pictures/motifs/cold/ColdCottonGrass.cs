/*
 * Settles six tuft positions first, then draws stems, blades and tufts from them in that order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tussock of cotton grass, its white tufts nodding on tall stems.</summary>
internal sealed class ColdCottonGrass : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stem = d.Pick(Lime.Darker(0.1f), Straw.Darker(0.1f), Green);
        p.Shadow(60);
        // ToArray rolls the dice once per head; stems and tufts then read the same numbers, X
        // within 6 of -50 + i * 20 and Y from -180 to -120, so they meet.
        var heads = Enumerable.Range(0, 6).Select(i => (X: -50 + i * 20 + d.Between(-6, 6), Y: -120 - d.Between(0, 60))).ToArray();
        p.Stroke(Many(6, i => Curve(i * 8 - 20, 0, (heads[i].X + i * 8 - 20) / 2, heads[i].Y / 2, heads[i].X, heads[i].Y)), stem, 3);
        p.Fill(Many(9, i => Leaf(i * 10 - 40, 0, i * 16 - 64, -60 - i % 3 * 10, 10)), stem.Darker(0.15f)).Shade(0.2f);
        p.Fill(Many(6, i => Puff(heads[i].X, heads[i].Y - 10, 15, 13, 7, d)), White).Shade(0.2f, 0.12f);
    }
}
