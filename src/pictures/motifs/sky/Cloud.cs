/*
 * Grows a cloud from a flat base and a rolled number of round billows, then paints it in palette
 * colours with shaded copies of the billows on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Cloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (d, lobes) = (p.Dice, p.Dice.Count(3, 6));
        var (peak, height) = (d.Between(0.25f, 0.75f), d.Between(30, 56));
        var reach = 14 + lobes * height * 0.3f;
        var body = Box(-reach - 42, -20, 2 * reach + 84, 20, 10);
        var billows = new Shape[lobes];
        for (var i = 0; i < lobes; i++)
        {
            var along = i / (lobes - 1f);
            // Billows shrink away from the peak: with peak 0.25, the one at 1 keeps 1 - 0.75 *
            // 0.85, about 0.36 of the height.
            var radius = height * (1 - Math.Abs(along - peak) * 0.85f) * d.Near(1, 0.1f);
            billows[i] = Circle(reach * (2 * along - 1), -radius * 0.72f - 4, radius);
            body |= billows[i];
        }

        var (lit, under) = (p.Palette.Cloud.Mix(d.Pick(p.Palette.Cloud, p.Palette.Glow, p.Palette.Sky), 0.3f).Exact, p.Palette.Cloud.Mix(p.Palette.Sky, 0.6f).Exact);
        // The box cuts the underside flat at 0, where a billow of radius 50 would hang down to 10.
        var cloud = p.Fill(body & Box(-200, -150, 400, 150), Down(lit, lit, lit.Mix(under, 0.55f)));
        cloud.With(Many(lobes, i => billows[i].Scaled(0.9f, 0.7f).Moved(-p.LightSide * 16, 25)), under.Alpha(0.38f)).Shine(0.05f, 0.6f);
    }
}
