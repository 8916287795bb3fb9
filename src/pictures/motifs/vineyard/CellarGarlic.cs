/*
 * Paints the plait downwards from the nail at the origin, then bulbs over it and loose ends at its
 * foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plait of garlic bulbs hung from a nail, drawn from the nail down.</summary>
internal sealed class CellarGarlic : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick(Cream.Mix(Pink, 0.35f), Cream.Mix(Violet, 0.3f)));
        p.Stroke("M0 0Q-10 100 0 220", Straw.Darker(0.1f), 12);
        for (var i = 0; i < 8; i++)
        {
            // The sign alternates, so even bulbs sit at x -24 and odd ones at 24, each 26 lower
            // than the last.
            var (x, y) = ((i % 2 * 2 - 1) * 24, 40 + i * 26);
            p.Fill(Svg("M0-22C10-14 26-4 20 12C14 24-14 24-20 12C-26-4-10-14 0-22Z").Moved(x, y), Down(skin.Lighter(0.2f), skin.Darker(0.12f)))
                .Lines(Many(3, k => Curve(x, y - 20, x - 10 + k * 10, y, x - 6 + k * 6, y + 20)), Plum.Alpha(0.5f), 1.6f).Model();
        }

        p.Fill(Many(5, i => Leaf(0, 220, -20 + i * 10, 280, 5)), Straw.Darker(0.15f));
    }
}
