/*
 * Fills a white disc with rays and a hub, then adds a steel rim and a highlight.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant peppermint standing on its edge, red rays on white.</summary>
internal sealed class PeppermintDisc : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ray = d.Pick(Confection.Cherry, Green, Confection.Cherry, Blue);
        p.Shadow(60);
        // Each wedge has its tip at the origin and is turned before it is moved to the disc's
        // centre; eight steps of 45 degrees complete the circle.
        p.Fill(Circle(0, -80, 80), White).With(Many(8, i => Poly(0, 0, -22, -74, 22, -74).Turned(i * 45).Moved(0, -80)), ray).With(Circle(0, -80, 14), ray.Lighter(0.2f)).Model();
        p.Fill(Circle(0, -80, 80) - Circle(0, -80, 74), Steel.Lighter(0.4f));
        p.Fill(Leaf(-50, -110, -20, -146, 7, 4), White.Alpha(0.7f));
    }
}
