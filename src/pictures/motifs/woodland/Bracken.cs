/*
 * Draws five fronds from one root, the widest leaning first, so the upright one ends in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Bracken : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var leaf = p.Dice.Pick(Forest, Green.Darker(0.15f), p.Foliage().Darker(0.15f));
        foreach (var lean in new[] { -54, 54, -26, 28, 0 })
        {
            using var frond = p.At(0, 0, p.Dice.Near(lean, 7), p.Dice.Near(1 - Math.Abs(lean) / 260f, 0.1f));
            // i % 2 picks the side and i / 2 the pair: leaflet 4 reaches 26.8 left from y = -48.
            p.Fill(Many(20, i => Leaf(0, 0, (i % 2 * 2 - 1) * (32 - i * 1.3f), -16, 11).Moved(0, -22 - i / 2 * 13)), leaf.Lighter(0.2f - Math.Abs(lean) / 300f));
            p.Stroke("M0 0V-146", leaf.Darker(), 3);
        }
    }
}
