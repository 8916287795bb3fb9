/*
 * Draws a striped, gabled hut from back to front: walls, roof edge, door, then the porch steps.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BeachHut : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, door, _) = p.Paints();
        p.Shadow(80);
        p.Both(() => p.Fill(Box(42, -20, 10, 21), Bark));
        // Stripes 17 wide start every 34.3, leaving cream gaps of about the same width; the last
        // ends at 59.9, almost exactly the wall's edge.
        p.Fill(Poly(-60, -18, -60, -122, 0, -170, 60, -122, 60, -18), Cream).With(Many(4, i => Box(-60 + i * 34.3f, -170, 17, 160)), paint)
            .Cast(Line(-70, -108, 0, -162, 70, -108).Thick(16)).Shade(0.12f);
        p.Stroke(Line(-72, -116, 0, -173, 72, -116), paint.Darker(0.3f), 11);
        p.Fill(Box(-25, -104, 50, 86, 3), White).With(Box(-20, -99, 40, 81), door).With(Circle(12, -54, 3), Cream);
        p.Window(Circle(0, -78, 10));
        p.Fill(Box(-68, -22, 136, 9, 3) | Box(-30, -11, 60, 8, 2), Wood).Shine(0.15f);
    }
}
