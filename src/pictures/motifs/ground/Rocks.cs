/*
 * Paints two or three boulders of one shared stone colour, the largest first so that the smaller
 * ones stand in front. On land a shadow goes down before them; in water a waterline goes over
 * their feet afterwards.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Rocks(bool inWater = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, stone) = (p.Dice, p.Palette.Rock.Mix(p.Dice.Pick(Slate, Steel, Wood, Plum), 0.3f));
        if (!inWater)
        {
            p.Shadow(100);
        }

        Boulder(-14, d.Between(0.7f, 1.35f), 1);
        Boulder(d.Between(46, 66), d.Between(0.7f, 1), 0.55f);
        if (d.Chance())
        {
            Boulder(-72, 0.8f, 0.36f);
        }

        if (inWater)
        {
            p.Waterline(104);
        }

        // Height depends on both tall and scale: the optional third boulder has its top at -73.6
        // before scaling, about 26 units once scaled by 0.36. The place ends with each call, so
        // positions do not add up.
        void Boulder(float x, float tall, float scale)
        {
            using var place = p.At(x, 2, scale: scale);
            var (peak, top) = (d.Near(-8, 18), -92 * tall);
            p.Fill(Poly(-76, 0, -64, top * 0.55f, peak - 22, top, peak + 30, top * 0.94f, 66, top * 0.5f, 78, 0).Rounded(12), stone.Lighter(d.Between(0, 0.15f)))
                .With(Poly(-70, top * 0.55f, peak - 30, top - 9, peak + 36, top - 9, peak + 8, top * 0.62f), stone.Lighter(0.36f))
                .Cast(Poly(peak + 8, top * 0.62f, peak - p.LightSide * 40, top - 9, -p.LightSide * 100, top, -p.LightSide * 100, 4, peak - p.LightSide * 24, 4), 0.3f);
        }
    }
}
