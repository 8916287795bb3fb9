/*
 * Sets three tins side by side and paints each plant before its tin, so that the tin hides the
 * lower growth. The middle tin is taller and holds a round leafy bush; the outer two hold
 * flowering plants.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Old olive-oil tins painted bright and planted with basil and geraniums, set out in a row on the step.</summary>
internal sealed class HerbTins : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tins = d.Shuffled(IslandTouches.Paints);
        p.Shadow(110);
        for (var i = 0; i < 3; i++)
        {
            var (x, tall) = (-80 + i * 80, i == 1 ? 90f : 70f);
            if (i == 1)
            {
                // Each leaf is turned while still at the origin and only then moved, which
                // scatters the leaves around the bush's centre.
                p.Fill(Puff(x, -tall - 34, 44, 40, 9, d), Green.Mix(Lime, 0.3f)).With(Many(14, _ => Leaf(0, 0, 12, 0, 5).Turned(d.Between(0, 360)).Moved(x + d.Near(0, 34), -tall - 34 + d.Near(0, 30))), Lime.Lighter(0.2f)).Shade(0.25f);
            }
            else
            {
                // Odd circles sit 8 higher, so on a tin 70 tall the centres alternate between y
                // -90 and -98.
                p.Fill(Many(5, k => Circle(x - 26 + k * 13, -tall - 20 - k % 2 * 8, 16)), Green.Darker(0.1f)).Shade(0.3f);
                p.Fill(Many(4, k => Circle(x - 20 + k * 14, -tall - 40 - k % 2 * 12, 11)), d.Pick(Red, Coral, Pink, IslandTouches.AegeanBougainvillea)).Shade(0.25f);
            }

            p.Fill(Box(x - 32, -tall, 64, tall, 3), tins[i]).With(Box(x - 32, -tall, 64, 8) | Box(x - 32, -16, 64, 6), tins[i].Lighter(0.35f)).With(Circle(x, -tall / 2, 12), White.Alpha(0.7f)).Round();
        }
    }
}
