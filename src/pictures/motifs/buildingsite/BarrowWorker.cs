/*
 * Draws a worker and a loaded barrow as one figure. Crew draws the person, and the callback handed
 * to it draws the barrow, so the barrow's place in the layering is up to Crew. The tray colour is
 * picked beforehand, the load inside the callback.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder wheeling a barrow of sand, bricks or rubble.</summary>
internal sealed class BarrowWorker : Motif
{
    public override void Draw(Pen p)
    {
        var (d, tray) = (p.Dice, p.Dice.Pick(Red, Green, Blue, Orange, Teal));
        p.Shadow(110);
        new Crew(new(-48, -80), 24, [-10, -100, 2, -74], [-2, -96, 10, -70], [-62, -46, -78, -14], [-30, -46, -26, -14]).Draw(p, () =>
        {
            p.Stroke(Line(0, -72, 52, -50, 100, -40), Slate, 6);
            p.Stroke(Many(Line(54, -42, 48, 0), Line(48, 0, 36, 0)), Slate, 5);
            var load = d.Count(0, 2);
            if (load == 0)
            {
                p.Fill(Puff(82, -78, 40, 18, 6, d) & Box(30, -110, 110, 40), Straw.Lighter(0.1f)).Model();
            }
            else if (load == 1)
            {
                // Two rows of three, odd bricks raised by 3: i = 5 lands at x 94, y -77. The
                // outline repeats the same formula, so change both.
                p.Fill(Many(6, i => Box(46 + i % 3 * 24, -86 + i / 3 * 12 - i % 2 * 3, 23, 11, 2)), Brick).Lines(Many(6, i => Box(46 + i % 3 * 24, -86 + i / 3 * 12 - i % 2 * 3, 23, 11, 2)), Brick.Darker(0.3f), 1.4f).Shine(0.15f);
            }
            else
            {
                p.Fill(Many(5, i => Circle(52 + i * 14, -74 - i % 2 * 8, 11 + i % 3 * 2)), Steel.Mix(Wood, 0.3f)).Model();
            }

            // Painting the tray after the load hides the load's lower edge.
            p.Fill("M34-72H132L112-34H56Z", tray).Lines(Line(36, -66, 130, -66), tray.Lighter(0.3f), 3).Shade(0.25f);
            p.Fill(Circle(104, -18, 18), Ink).With(Circle(104, -18, 8), Steel).With(Circle(104, -18, 3), Ink);
        });
    }
}
