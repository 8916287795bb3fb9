/*
 * Paints the legs first, so that the body laid over them hides the hips at y -70.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A six-legged scout robot that clambers over rocks, one lamp eye shining.</summary>
internal sealed class SpiderBot : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Lime, Gold, Pink);
        p.Shadow(80);
        // Each pair is a hip and the sideways reach of its foot: (-30, -100) bends the leg at x
        // -100, 70% of the way, and lands the foot at -130.
        foreach (var (x, reach) in new[] { (-30f, -100f), (0f, -60f), (30f, 100f) })
        {
            p.Stroke(Curve(x, -70, x + reach * 0.7f, -120, x + reach, 0), Slate, 9);
            p.Fill(Circle(x + reach, -2, 7), Ink);
        }

        p.Fill(Oval(0, -80, 70, 40), paint).With(Oval(0, -96, 50, 16), White.Alpha(0.5f)).With(Box(-70, -76, 140, 8), paint.Darker(0.3f)).Model();
        p.Fill(Circle(60, -84, 20), Ink).With(Circle(64, -84, 10), Lamplight);
        p.Halo(64, -84, 24);
        p.Stroke(Line(-30, -118, -40, -150), Steel, 3);
        p.Fill(Circle(-40, -152, 6), Coral.Exact);
    }
}
