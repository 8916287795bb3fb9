/*
 * Builds the robot from wings, striped body, head and feelers, with the wings first so that the
 * body overlaps their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little bee-striped robot that flies from flower to flower in the domes.</summary>
internal sealed class PollinatorBee : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Leaf(-10, -20, -60, -90, 22) | Leaf(10, -20, 40, -96, 22), Azure.Lighter(0.4f).Alpha(0.8f));
        // Stripes start at x -40, -10 and 20; at 100 high they overshoot the body, which is 92 at
        // its tallest.
        p.Fill(Oval(0, 0, 80, 46), Gold).With(Many(3, i => Box(-40 + i * 30, -50, 14, 100)), Ink).Model();
        p.Fill(Circle(80, -6, 30), White).With(Circle(90, -10, 12), Ink).With(Circle(93, -13, 4), Azure.Exact).Shade(0.2f);
        p.Stroke(Many(Curve(86, -34, 96, -60, 110, -66), Curve(72, -34, 70, -62, 80, -72)), Slate, 3);
        p.Fill(Circle(110, -66, 5) | Circle(80, -72, 5), Coral.Exact);
    }
}
