/*
 * Heaps the beans first and paints the tub over them, so the lowest row seems to sink behind the
 * rim. The wheel goes on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheelbarrow heaped with freshly picked jelly beans.</summary>
internal sealed class BeanBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Confection.Cherry, Teal, Blue, Violet, Orange);
        p.Shadow(110);
        p.Stroke(Svg("M60-70L140-90M-60-60L-80 0M-10-60L0 0"), Confection.Chocolate, 9);
        var bean = Svg("M-26-4C-26-18-6-20 0-12C6-4 16-14 24-8C32 0 22 16 0 14C-16 14-26 8-26-4Z");
        for (var i = 0; i < 16; i++)
        {
            // Sixteen beans make rows of 6, 6 and 4, with the middle row shifted by half a step.
            // Bean 7 lands in column 1 of row 1, at (-42, -134).
            p.Fill(bean.Scaled(0.8f).Turned(d.Between(-60, 60)).Moved(-90 + i % 6 * 32 + i / 6 % 2 * 16, -116 - i / 6 * 18), d.Pick(Confection.Drops)).Model();
        }

        p.Fill(Svg("M-120-120H90L60-50H-90Z"), paint).With(Box(-120, -120, 210, 14), paint.Lighter(0.3f)).Shade(0.25f);
        p.Fill(Circle(70, -36, 36), Confection.Chocolate).With(Circle(70, -36, 16), Steel.Lighter(0.3f)).Shade(0.2f);
    }
}
