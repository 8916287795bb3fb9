/*
 * One list of head positions drives both the stems and the flowers. Stems and leaves are drawn
 * first, so the heads cover the stem tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of purple-headed thistles with spiny leaves.</summary>
internal sealed class Thistle : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stem = Green.Mix(Forest, 0.4f);
        var bloom = d.Pick(Violet, Plum.Lighter(0.2f), Violet.Mix(Pink, 0.4f));
        var heads = new[] { (-40f, -150f), (10f, -200f), (50f, -130f) };
        // The count of 3 must match the length of heads; the feet stand at -20, 0 and 20.
        p.Stroke(Many(3, i => Curve(i * 20 - 20, 0, heads[i].Item1 * 0.6f, heads[i].Item2 / 2, heads[i].Item1, heads[i].Item2)), stem, 7);
        p.Fill(Many(6, i => Svg("M0 0L14-10L10-18L26-22L20-32L40-34Q24-10 0 0Z").Scaled(i % 2 == 0 ? 1 : -1, 1).Moved(i % 2 == 0 ? 4 : -4, -20 - i * 18)), stem.Lighter(0.1f)).Shade(0.2f);
        foreach (var (x, y) in heads)
        {
            p.Fill(Oval(x, y + 14, 16, 16), stem.Lighter(0.15f)).Lines(Many(3, i => Line(x - 16, y + 6 + i * 8, x + 16, y + 12 + i * 8)), stem.Darker(0.3f), 2).Shade(0.2f);
            // The distance from the middle petal shortens the outer ones: i = 3 reaches y - 26,
            // while i = 0 and i = 6 stop at y - 14.
            p.Fill(Many(7, i => Leaf(x - 12 + i * 4, y + 4, x - 22 + i * 7, y - 26 + Math.Abs(i - 3) * 4, 6)), bloom).Shade(0.2f).Shine(0.06f);
        }
    }
}
