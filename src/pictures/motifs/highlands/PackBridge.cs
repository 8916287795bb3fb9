/*
 * Cuts an arch out of a humped outline, patches on stones and moss, and strokes a parapet along
 * the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old humped bridge of rubble stone over a burn, its single arch green with moss.</summary>
internal sealed class PackBridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x9A9080, 0x8C8C98, 0xA08C78);
        var body = Svg("M-200 0Q-150-40-100-90Q0-150 100-90Q150-40 200 0Z") - Svg("M-110 4Q-100-90 0-96Q100-90 110 4Z");
        // The moss climbs with the hump: the patch for i = 0 sits at y -48 and the one for i = 2
        // at -80.
        p.Fill(body, stone).With(Many(24, i => Oval(-170 + i % 12 * 30, -20 - i / 12 * 40 - Math.Abs(i % 12 - 6) * 6, 13, 8)), stone.Darker(0.15f))
            .With(Svg("M-112 4Q-100-100 0-106Q100-100 112 4L100 4Q96-86 0-92Q-96-86-100 4Z"), stone.Lighter(0.1f)).With(Many(6, i => Puff(-160 + i * 60, -40 - (3 - Math.Abs(i - 2.5f)) * 16, 14, 7, 5, d)), Green.Mix(Lime, 0.3f).Alpha(0.85f)).Shade(0.2f);
        // The parapet repeats the hump's curve about 6 units higher.
        p.Stroke(Svg("M-204 -4Q-150-46-100-96Q0-156 100-96Q150-46 204-4"), stone.Darker(0.2f), 8);
    }
}
