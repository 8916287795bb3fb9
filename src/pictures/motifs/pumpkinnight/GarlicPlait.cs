/*
 * Hangs seven bulbs below a nail at the origin, with y growing downwards and later bulbs
 * overlapping those above.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plait of garlic bulbs hung from a nail; the origin is the nail.</summary>
internal sealed class GarlicPlait : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke("M0 0L-4 40M0 0L6 44", NightTouches.Straw.Darker(0.2f), 5);
        p.Fill(Circle(0, 0, 5), Slate);
        for (var i = 0; i < 7; i++)
        {
            // Bulbs alternate left and right while dropping and shrinking: i = 3 sits near x 14,
            // at y 122, with size 20.4. The outline rises 26 above its centre, hence size / 26
            // below.
            var (x, y, size) = ((i % 2 * 2 - 1) * 14f + d.Near(0, 3), 50 + i * 24f, 24 - i * 1.2f);
            p.Fill(Svg("M0-26Q6-14 20-8C34 0 26 22 0 24C-26 22-34 0-20-8Q-6-14 0-26Z").Scaled(size / 26).Moved(x, y), Cream.Mix(Pink, 0.18f))
                .Lines(Svg("M0-20Q-8 0 0 22M0-20Q8 0 0 22").Scaled(size / 26).Moved(x, y), Plum.Lighter(0.3f).Alpha(0.5f), 1.6f).Shade(0.3f);
        }

        p.Fill(Many(5, i => Leaf(0, 210, (i - 2) * 10, 250, 4)), NightTouches.Straw.Darker(0.1f));
    }
}
