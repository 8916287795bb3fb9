/*
 * Heaps fourteen seeds in four rows from the bottom up, so higher rows overlap lower ones; kind
 * decides the shape and colours of a seed, while the layout is common to them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A store of seeds heaped in a larder: sunflower seeds, grains or round poppy seeds.</summary>
internal sealed class SeedPile(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var rows = new[] { (5, -20f), (4, -52f), (3, -84f), (2, -112f) };
        foreach (var (count, y) in rows)
        {
            for (var i = 0; i < count; i++)
            {
                // Each row is centred on zero: five seeds run from -92 to 92 and four from -69 to
                // 69, so upper seeds rest over the gaps below before the small random shift.
                var x = (i - (count - 1) / 2f) * 46 + d.Near(0, 4);
                switch (kind)
                {
                    case 1:
                        p.Fill(Oval(x, y, 24, 14).Turned(d.Near(0, 30), x, y), Straw.Mix(Gold, d.Between(0, 0.4f))).Lines(Line(x - 18, y, x + 18, y).Turned(d.Near(0, 30), x, y), Wood.Alpha(0.6f), 2).Model();
                        break;
                    case 2:
                        // The colour is picked inside the loop, so neighbouring poppy seeds can
                        // differ.
                        p.Fill(Circle(x, y, 20), d.Pick(Slate.Lighter(0.2f), Steel.Mix(Navy, 0.3f))).Model();
                        break;
                    default:
                        p.Fill(Leaf(x - 26, y + 8, x + 26, y - 8, 15).Turned(d.Near(0, 25), x, y), BugTouches.Chitin.Lighter(0.2f))
                            .Lines(Line(x - 20, y + 6, x + 20, y - 6).Turned(d.Near(0, 25), x, y), Cream.Alpha(0.8f), 3).Model();
                        break;
                }
            }
        }
    }
}
