/*
 * Stacks the basket from back to front: the handle, the fruit, then the woven wall and its rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round basket heaped with mandarins and their leaves, for luck in the new year.</summary>
internal sealed class MandarinBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke(Curve(-80, -70, -60, -170, 60, -170, 80, -70), FestivalTouches.Cane.Darker(0.2f), 8);
        // The fruit has to come before the wall. The one at y -78 reaches down to -78 + 24 = -54,
        // below the wall's top at -76, and so looks sunk into the basket.
        foreach (var (x, y) in new[] { (-56f, -78f), (-16f, -92f), (28f, -88f), (62f, -74f), (-36f, -110f), (10f, -118f), (44f, -108f) })
        {
            p.Fill(Circle(x, y, 24), Orange).With(Circle(x - 6, y - 8, 6), Orange.Lighter(0.4f)).Shade(0.2f).Shine(0.08f);
            if (d.Chance(0.5f))
            {
                p.Fill(Leaf(x, y - 22, x + 26, y - 34, 10), Green).Shade(0.2f);
            }
        }

        p.Fill(Svg("M-92-76H92L74 0H-74Z"), FestivalTouches.Cane).Lines(Many(5, i => Line(-88, -64 + i * 14, 88, -64 + i * 14)), FestivalTouches.Cane.Darker(0.3f), 3).Round();
        p.Fill(Box(-94, -80, 188, 12, 5), FestivalTouches.Lacquer);
    }
}
