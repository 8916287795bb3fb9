/*
 * Lays frame, dark ground, web and spider in turn, with the pale glass filled last so that it
 * tints everything within the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spider's web kept whole behind glass in a round dark frame, a friendly spider at its middle.</summary>
internal sealed class PlaySpiderWebFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Ink.Lighter(0.1f), Plum.Darker(0.2f), Navy);
        p.Fill(Circle(0, 0, 120), frame).Shade(0.2f);
        p.Fill(Circle(0, 0, 104), Navy.Darker(0.3f));
        p.Stroke(Many(8, i => Line([0, 0, .. Polar(0, 0, 100, i * 45)])), White.Alpha(0.8f), 2.5f);
        // Four eight-sided rings at radii 22, 44, 66 and 88 use the spokes' own 45 degree steps,
        // so their corners land on the spokes.
        p.Stroke(Many(4, r => Poly([.. Enumerable.Range(0, 8).SelectMany(i => Polar(0, 0, 22 + r * 22, i * 45))])), White.Alpha(0.8f), 2.5f);
        p.Fill(Circle(0, 0, 14) | Circle(0, 18, 10), Ink).With(Circle(-4, -4, 3) | Circle(4, -4, 3), White);
        p.Stroke(Many(4, i => Curve(-8, 4 + i * 4, -26, -4 + i * 8, -30, 10 + i * 8) | Curve(8, 4 + i * 4, 26, -4 + i * 8, 30, 10 + i * 8)), Ink, 3);
        p.Fill(Circle(0, 0, 104), White.Alpha(0.1f)).With(Leaf(-60, 50, -10, -70, 10), White.Alpha(0.25f));
    }
}
