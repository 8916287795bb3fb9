/*
 * Draws a jam jar with a cloth cover, in proportions taken from one rolled half width and one
 * rolled top. The jar holds either a labelled front or visible fruit, and the cover goes on last
 * to hide the jar's top edge.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class JamJar : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cover) = (p.Dice, p.Dice.Pick(Red, Blue, Green, Teal));
        var (jam, half, top) = (d.Pick(Red, Plum, Orange, Gold, Lime, Navy), d.Between(42, 58), d.Between(-150, -115));
        p.Shadow(half + 8);
        var jar = p.Fill(Box(-half, top, half * 2, -top + 1, 20), jam);
        if (d.Chance())
        {
            jar.With(Oval(0, top * 0.42f, half * 0.66f, 27), Cream).With(Circle(0, top * 0.42f + 4, 13), jam).With(Leaf(0, top * 0.42f - 8, 18, top * 0.42f - 18, 10), Green);
        }
        else
        {
            // Twelve dots form four rows of three, with odd rows shifted by 12 to stagger them.
            jar.With(Many(12, i => Circle(i % 3 * 32 - 38 + i / 3 % 2 * 12, -18 - i / 3 * 27, 13)), jam.Lighter(0.35f));
        }

        jar.Round().With(Box(9 - half, top + 36, 7, -top - 58, 4), White.Alpha(0.5f));
        // The cloth is drawn for a half width of 50, so half / 50 fits its outline to the jar.
        p.Fill(Svg("M-42-14Q0-20 42-14L44 4L58 26L36 22L22 32L0 24L-22 32L-36 22L-58 26L-44 4Z").Scaled(half / 50, 1).Moved(0, top), Cream)
            .With(Many(7, i => Box(i * 20 - 65, top - 22, 10, 60)), cover.Alpha(0.6f)).With(Many(3, i => Box(-70, top - 16 + i * 18, 140, 9)), cover.Alpha(0.6f)).Lines(Line(-60, top + 4, 60, top + 4), Bark, 4).Round();
    }
}
