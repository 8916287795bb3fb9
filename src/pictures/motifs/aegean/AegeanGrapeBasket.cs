/*
 * Layers leaves, three bunches and then the wickerwork, whose rim at y = -50 covers the bottoms of
 * the lowest grapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shallow basket of grapes, purple and green, with vine leaves tucked round them.</summary>
internal sealed class AegeanGrapeBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Many(3, i => Leaf(-80 + i * 70, -50, -40 + i * 70, -100, 22)), Green.Mix(Lime, 0.3f)).Shade(0.2f);
        foreach (var (x, colour) in new[] { (-40f, Plum), (30f, Lime.Darker(0.1f)), (-4f, Violet.Darker(0.2f)) })
        {
            // Four grapes to a row, with rows leaning right and sagging at the ends: k = 5 lies at
            // x - 4, y = -68.5.
            p.Fill(Many(12, k => Circle(x - 24 + k % 4 * 16 + k / 4 * 4, -54 - k / 4 * 16 + Math.Abs(k % 4 - 1.5f) * 3, 10)), colour).With(Many(12, k => Circle(x - 27 + k % 4 * 16 + k / 4 * 4, -57 - k / 4 * 16, 3)), White.Alpha(0.4f)).Shade(0.25f);
        }

        p.Wickerwork(Svg("M-100-50H100L80 0H-80Z"));
    }
}
