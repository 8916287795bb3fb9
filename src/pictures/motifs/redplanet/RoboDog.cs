/*
 * Draws legs, body, tail and head in turn, each overlapping the last, with one picked colour
 * shared by the body and ear.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A four-legged robot dog with a wagging antenna tail.</summary>
internal sealed class RoboDog : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Gold, Teal, Blue);
        p.Shadow(70);
        // The legs begin at y -60, inside the body that ends at -50, so the body drawn next hides
        // their tops.
        p.Stroke(Many(Curve(-50, -60, -60, -30, -54, -4), Curve(-30, -60, -24, -30, -30, -4), Curve(40, -60, 30, -30, 40, -4), Curve(60, -60, 70, -30, 64, -4)), Slate, 11);
        p.Fill(Box(-70, -100, 140, 50, 22), paint).With(Box(-70, -78, 140, 8), White.Alpha(0.6f)).Model();
        p.Stroke(Curve(-70, -90, -100, -110, -104, -140), Steel, 4);
        p.Fill(Circle(-104, -144, 6), Coral.Exact);
        p.Fill(Box(50, -150, 66, 50, 16), White).With(Box(74, -140, 38, 22, 8), Ink).With(Circle(92, -129, 6), Azure.Exact).Shade(0.2f);
        p.Fill(Poly(56, -146, 62, -176, 76, -150), paint.Darker(0.2f));
    }
}
