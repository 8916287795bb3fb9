/*
 * Hangs four comb sheets of random length from a bough, then lays honey drips, bees and leaves
 * over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wild hive in the open: long sheets of comb hanging from a thick bough, heavy with honey, bees crawling over them.</summary>
internal sealed class WildCombBough : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Svg("M-200-300Q0-330 200-290"), Bark, 36).Lines(Svg("M-180-306Q0-334 180-300"), Bark.Darker(0.3f), 4).Round();
        for (var i = 0; i < 4; i++)
        {
            var x = -110 + i * 60f;
            var length = d.Between(180, 260);
            // The sides fall from -300 to a rounded foot at x + 4; a length of 200 puts the foot
            // at -100 and the side control points at -180.
            var sheet = Svg($"M{x - 26} -300C{x - 34} {-300 + length * 0.6f} {x - 10} {-300 + length} {x + 4} {-300 + length}C{x + 24} {-300 + length} {x + 34} {-300 + length * 0.6f} {x + 26} -300Z");
            // Each sheet is darkened 0.05 more than the last, which keeps neighbours distinct.
            // SKRect takes edges, not a size, so its bottom is this sheet's foot.
            p.Fill(sheet, ApiaryTouches.Comb.Darker(i * 0.05f)).With(ApiaryTouches.Cells(new SKRect(x - 40, -300, x + 40, -300 + length), 8), ApiaryTouches.Honey).Shade(0.25f);
        }

        p.Fill(ApiaryTouches.Drips(-120, 80, -60, 5, d), ApiaryTouches.Honey);
        for (var i = 0; i < 8; i++)
        {
            p.MeadowBee(d.Between(-180, 180), d.Between(-280, -40), 24, d.Near(0, 40));
        }

        p.Fill(Leaf(160, -300, 240, -350, 30, 6) | Leaf(-170, -306, -250, -340, 30, -6), Green).Shade(0.2f);
    }
}
