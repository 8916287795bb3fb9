/*
 * Sets three candles on a plate from one table of position, height and width, with wick and flame
 * measured from each candle's top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three dripping candles of different heights on a plate.</summary>
internal sealed class CandleCluster : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wax = d.Pick(Cream, Cream.Mix(Peach, 0.4f), Cream.Mix(Violet, 0.25f));
        p.Shadow(80);
        p.Fill(Oval(0, -8, 86, 14), d.Pick(Brick, Slate, Gold.Darker(0.2f))).Shine(0.2f).Shade(0.3f);
        foreach (var (x, tall, wide) in new[] { (-38f, 90f, 30f), (28f, 150f, 34f), (58f, 60f, 24f) })
        {
            // The drip outline spans -1 to 1, so scaling by half the width fits it: 30 wide gives
            // -15 to 15.
            p.Fill(Box(x - wide / 2, -tall, wide, tall - 6, 5), wax)
                .With(Svg("M-1 0H1V0.3Q0.8 0.6 0.6 0.3Q0.4 0.9 0.1 0.3Q-0.2 0.6-0.4 0.3Q-0.7 0.7-1 0.3Z").Scaled(wide / 2, 40).Moved(x, -tall), wax.Lighter(0.4f)).Round(0.3f);
            p.Stroke(Line(x, -tall, x, -tall - 8), Ink, 2.4f);
            p.CandleFlame(x, -tall - 4, 22, 2.6f);
        }
    }
}
