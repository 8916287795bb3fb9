/*
 * Layers a brass rim with eight bolts, a glass disc holding sky and sea, and a darker ring painted
 * last over the seam between them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round brass porthole with the sea sloshing past outside.</summary>
internal sealed class Porthole : Motif
{
    public override void Draw(Pen p)
    {
        var palette = p.Palette;
        // Each bolt starts at the top, 88 from the centre, midway between glass radius 76 and rim
        // radius 100.
        p.Fill(Circle(0, 0, 100), Gold.Darker(0.1f)).With(Many(8, i => Circle(0, -88, 6).Turned(i * 45)), Gold.Lighter(0.3f)).Shade(0.15f).Shine(0.06f, 0.4f);
        p.Fill(Circle(0, 0, 76), Down(palette.Sky.Exact, palette.Glow.Exact)).With(Svg("M-80 10Q-40 -6 0 8T80 4V80H-80Z"), Down(palette.Shallows.Exact, palette.Deeps.Exact))
            .Lines("M-60 26Q-40 20-20 26M10 40Q30 34 50 40", White.Alpha(0.5f), 3).With(Leaf(-50, -50, 10, -70, 10), White.Alpha(0.35f));
        p.Stroke(Circle(0, 0, 76), Gold.Darker(0.3f), 6);
    }
}
