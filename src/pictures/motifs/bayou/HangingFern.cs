/*
 * Hangs a basket from a hook at (0, 0), so here y grows downwards into positive numbers. Chains
 * and fronds come first, then the basket, whose rim lies at y 110 where both meet it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A Boston fern spilling out of a hanging basket on three chains.</summary>
internal sealed class HangingFern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = p.Foliage().Mix(Lime, 0.2f);
        p.Stroke(BayouKit.Seg(0, 0, -40, 110) | BayouKit.Seg(0, 0, 40, 110) | BayouKit.Seg(0, 0, 0, 110), Ink.Lighter(0.3f), 2.5f);
        for (var i = 0; i < 12; i++)
        {
            var angle = -80 + i * 15;
            var tip = Polar(0, 110, d.Between(90, 130), angle + 180);
            // The bend point sits 60 percent of the way out and 20 above 30 percent of the drop: a
            // tip at (100, 150) gives (60, 102), which is 8 above the rim, so the frond arches
            // before it falls.
            var frond = Curve(0, 110, (tip[0]) * 0.6f, 110 + (tip[1] - 110) * 0.3f - 20, tip[0], tip[1]);
            p.Fill(frond.Studded(9, k => Leaf(0, 0, -10, -4, 4) | Leaf(0, 0, 10, -4, 4)) | frond.Thick(3), green.Darker(d.Between(0, 0.2f)));
        }

        p.Fill(Svg("M-50 110H50L36 160H-36Z"), d.Pick(Brick, Teal, White.Mix(Steel, 0.3f))).Lines(Line(-46, 122, 46, 122), Ink.Alpha(0.3f), 3).Round();
    }
}
