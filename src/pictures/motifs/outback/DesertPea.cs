/*
 * Lays a row of leaves along the ground and then sets four flowers above it from a table of
 * position and turn. Each flower is painted in its own frame, petals first and black boss last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trailing desert pea: grey-green runners and clusters of scarlet flowers, each with a glossy black boss.</summary>
internal sealed class DesertPea : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Many(9, i => Leaf(-90 + i * 22, -4, -80 + i * 22 + d.Near(0, 10), -30, 8)), OutbackTouches.GumLeaf.Lighter(0.1f)).Shade(0.2f);
        foreach (var (x, y, turn) in new[] { (-60f, -40f, -20f), (-10f, -60f, 10f), (44f, -46f, 30f), (80f, -24f, 50f) })
        {
            // The stalk is drawn outside the turned frame because it is rooted near the ground:
            // for x -60 it runs from -36, -6 to -60, -20.
            p.Stroke(Curve(x * 0.6f, -6, x, y + 20), OutbackTouches.GumLeaf.Darker(0.1f), 4);
            using (p.At(x, y, turn))
            {
                foreach (var side in new[] { -1, 1 })
                {
                    p.Fill(Leaf(0, 0, side * 20, 26, 9), Red).Shade(0.2f);
                }

                p.Fill(Leaf(0, 0, 0, -28, 10), Red.Lighter(0.1f)).Shade(0.2f);
                p.Fill(Oval(0, 6, 7, 9), Ink.Darker()).With(Circle(-2, 3, 2.5f), White.Alpha(0.7f));
            }
        }
    }
}
