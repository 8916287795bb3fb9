/*
 * Draws two stacks of boxes, three high and two high, then plants the thyme in front of their legs
 * and sets three bees above.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Painted wooden beehives stacked among the thyme, bees about them.</summary>
internal sealed class AegeanHives : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paints = d.Shuffled(IslandTouches.Paints);
        p.Shadow(130);
        for (var i = 0; i < 2; i++)
        {
            var x = -70 + i * 130;
            var boxes = i == 0 ? 3 : 2;
            for (var k = 0; k < boxes; k++)
            {
                // The index runs on from one stack to the next, 0 to 2 and then 3 to 4, so no
                // entry repeats while there are at least five paints; the remainder wraps shorter
                // lists, but an empty one would throw. The dark strip covers the lowest 4 units of
                // its box, marking the joint.
                p.Fill(Box(x - 56, -40 - (k + 1) * 50, 112, 50, 3), paints[(i * 3 + k) % paints.Length]).With(Box(x - 56, -44 - (k + 1) * 50 + 50, 112, 4), Ink.Alpha(0.3f)).Shade(0.2f);
            }

            // The lid follows the box count: three boxes reach y = -190 and the lid spans -204 to
            // -188, overlapping the top by 2.
            p.Fill(Box(x - 64, -54 - boxes * 50, 128, 16, 3), Slate).Shade(0.3f);
            p.Fill(Box(x - 30, -52, 60, 8), Ink);
            p.Stroke(Line(x - 50, -40, x - 50, 0) | Line(x + 50, -40, x + 50, 0), Wood.Darker(0.2f), 8);
        }

        p.Fill(Many(8, k => Puff(-120 + k * 34, -12, 20, 16, 5, d)), Violet.Mix(Green, 0.4f)).With(Many(16, _ => Circle(d.Between(-140, 140), d.Between(-30, -6), 3)), Pink);
        foreach (var (x, y) in new[] { (-120f, -200f), (90f, -220f), (40f, -260f) })
        {
            p.Fill(Oval(x, y, 8, 6), Gold).With(Box(x - 2, y - 6, 3, 12), Ink);
            p.Fill(Oval(x - 2, y - 8, 6, 4), White.Alpha(0.8f));
        }
    }
}
