/*
 * Fixes the branch tips once, then uses them twice: for branches under the trunk and for tufts
 * over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy yucca tree: a forked trunk with bristling spiky tufts at the ends of its branches.</summary>
internal sealed class YuccaTree : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, green) = (d.Pick(Bark, WestTouches.Weathered), WestTouches.Sage.Mix(Forest, d.Between(0.1f, 0.4f)));
        p.Shadow(80);
        // Take keeps the order, so when only three are wanted the low right-hand tip at 110, -210
        // is left out.
        var tips = new[] { (-90f, -250f), (-30f, -300f), (60f, -280f), (110f, -210f) }.Take(d.Count(3, 4)).ToArray();
        foreach (var (x, y) in tips)
        {
            p.Stroke(Curve(0, -10, x * 0.2f, -140, x * 0.8f, y + 40, x, y), bark, 20);
        }

        p.Fill(Box(-16, -150, 32, 150, 10), bark).Lines(Many(8, i => Line(-14, -140 + i * 18, 14, -134 + i * 18)), bark.Darker(0.25f), 3).Round();
        foreach (var (x, y) in tips)
        {
            // Fourteen steps of pi / 7 make one full turn of leaves, their ring lifted 10 above
            // the tip.
            p.Fill(Many(14, i => Leaf(x, y, x + MathF.Cos(i * MathF.PI / 7) * 50, y + MathF.Sin(i * MathF.PI / 7) * 44 - 10, 7)), green).Shade(0.2f);
        }
    }
}
