/*
 * Draws the four candles with their flames first and the fir ring over them, so that the green
 * hides where the wax ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A table wreath of fir and berries holding four candles, all lit on Christmas Eve.</summary>
internal sealed class AdventWreath : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        var wax = d.Pick(Red, Cream, Gold);
        for (var i = 0; i < 4; i++)
        {
            // Height falls by 8 per step from the middle, 1.5: the outer candles are 58 tall, the
            // inner two 66.
            var (x, h) = (-66 + i * 44, 70 - Math.Abs(i - 1.5f) * 8);
            p.Fill(Box(x - 12, -30 - h, 24, h, 4), i == 2 ? Plum.Lighter(0.2f) : wax).Round();
            p.WickFlame(x, -30 - h, 26);
        }

        // Thirty leaves at 12 degree steps close the circle, flattened to 80 by 20.
        p.Fill(Oval(0, -22, 100, 26), WorkshopTouches.Pine).With(Many(30, i => Leaf(0, 0, 22, -8, 8).Turned(i * 12).Scaled(1, 0.4f).Moved(Polar(0, 0, 80, i * 12)[0], -22 + Polar(0, 0, 20, i * 12)[1])), WorkshopTouches.Pine.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Many(8, i => Circle(-84 + i * 24, -14 + i % 2 * 8, 6)), WorkshopTouches.Berry).Model();
    }
}
