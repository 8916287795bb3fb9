/*
 * Draws a potted tree standing on the origin, with negative y going up, and paints it back to
 * front: pot, trunk, foliage, beads, baubles, bows, lamps, star. The foliage path is kept in a
 * variable because it is used twice, first as the shape to fill and later as the test that keeps
 * lamps inside the tree. The fill made from it is kept too, so that the bead strings and shading
 * can be added to the foliage afterwards. The lamps belong to a twinkling finale, which is closed
 * before the star starts a part of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A full Christmas tree in a red pot, draped with gold beads and lit with little lamps, a star at its tip.</summary>
internal sealed class ParlourTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill("M-46-60H46L36 0H-36Z", d.Pick(Red, Gold, WorkshopTouches.Holly)).With(Box(-50, -60, 100, 12), Cream.Alpha(0.6f)).Round();
        p.Fill(Box(-10, -90, 20, 34), Bark);
        var outline = Svg("M0-330Q20-290 44-262Q30-260 26-254Q56-222 84-200Q64-196 58-188Q92-150 116-130Q94-124 86-116Q118-88 140-70Q90-56 0-60Q-90-56-140-70Q-118-88-86-116Q-94-124-116-130Q-92-150-58-188Q-64-196-84-200Q-56-222-26-254Q-30-260-44-262Q-20-290 0-330Z");
        var tree = p.Fill(outline, Down(WorkshopTouches.Pine.Lighter(0.15f), WorkshopTouches.Pine.Darker(0.15f)))
            .With(Many(60, _ => Leaf(0, 0, d.Near(0, 8), 18, 4).Turned(d.Between(-40, 40)).Moved(d.Between(-110, 110), d.Between(-300, -70))), WorkshopTouches.Pine.Lighter(0.35f).Alpha(0.5f));
        // Strings hang 50 apart from y -250 to -100, and their half-width grows from 30 to 108 to
        // follow the widening tree.
        for (var i = 0; i < 4; i++)
        {
            var y = -250 + i * 50;
            var half = 30 + i * 26;
            tree.Lines(Curve(-half, y - 16, 0, y + 14, half + 10, y - 10), Gold.Lighter(0.1f), 4);
        }

        tree.Shade(0.18f);
        for (var i = 0; i < 16; i++)
        {
            // Four baubles share a row and their spacing grows with it: row 1 puts them at x -30,
            // -10, 10 and 30 before jitter, row 4 at -120, -40, 40 and 120.
            var row = i / 4 + 1;
            var (x, y) = ((i % 4 - 1.5f) * row * 20 + d.Near(0, 6), -250 + row * 42 + d.Near(0, 8));
            p.Fill(Circle(x, y, 8 + row), d.Pick(Red, Gold, Azure, Pink, Red)).Shine(0.25f, 0.6f).Shade(0.3f);
        }

        foreach (var (x, y) in new[] { (-40f, -212f), (36f, -172f), (-72f, -140f), (70f, -110f), (-20f, -104f), (10f, -250f) })
        {
            p.Fill(Leaf(x, y, x - 12, y - 10, 6) | Leaf(x, y, x + 12, y - 10, 6) | Leaf(x, y, x - 6, y + 14, 3) | Leaf(x, y, x + 6, y + 14, 3), Red.Darker(0.1f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            foreach (var _ in Enumerable.Range(0, 20))
            {
                var (x, y) = (d.Between(-100, 100), d.Between(-290, -80));
                // Points come from a plain rectangle that is wider than the tree near its top, so
                // those outside the outline are dropped and 20 is the upper limit of lamps, not
                // their number.
                if (outline.Contains(x, y))
                {
                    p.Glow(x, y, 16, Lamplight, 0.8f);
                    p.Fill(Circle(x, y, 3.4f), Lamplight);
                }
            }
        }

        p.Part();
        p.Fill(Star(0, -334, 30, 13), Gold.Exact).Shine();
        p.Halo(0, -334, 70);
    }
}
