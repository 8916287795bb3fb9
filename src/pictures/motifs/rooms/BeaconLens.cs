/*
 * Paints the lens from the pedestal up, with the lamp laid over the glass and the halo last, both
 * centred on (0, -216) so the light spreads from the lamp.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lighthouse's great beehive lens on its brass pedestal, rings of glass round the lamp; it blazes in the finished picture.</summary>
internal sealed class BeaconLens : Motif
{
    public override void Draw(Pen p)
    {
        var brass = HomeDetails.Brass;
        p.Shadow(100);
        p.Fill("M-60 0L-44-90H44L60 0Z", Navy.Darker(0.1f)).With(Box(-50, -60, 100, 10), brass).Round();
        p.Fill(Box(-90, -110, 180, 22, 6), brass).Round();
        var glass = Svg("M-86-112Q-104-200-86-290Q-60-340 0-346Q60-340 86-290Q104-200 86-112Z");
        // The nine brass rings sit 26 apart from y = -124 up to -332, inside glass that spans -112
        // to -346; the glints climb by the same 26 and so keep step with them.
        p.Fill(glass, Outward(Lamplight, Lemon.Mix(Azure, 0.25f).Exact, Azure.Lighter(0.2f).Exact))
            .Lines(Many(9, i => Line(-100, -124 - i * 26, 100, -124 - i * 26)), brass.Darker(0.1f), 5)
            .Lines(Many(Line(-40, -112, -32, -340), Line(40, -112, 32, -340)), brass.Darker(0.2f).Alpha(0.6f), 3)
            .With(Many(8, i => Leaf(-70 + i * 4, -130 - i * 26, -30 + i * 2, -140 - i * 26, 4)), White.Alpha(0.5f));
        p.Fill(Circle(0, -216, 34), Outward(White.Exact, Lamplight));
        p.Fill(Box(-30, -372, 60, 28, 8), brass).Round();
        p.Fill(Circle(0, -384, 12), brass).Model();
        p.Halo(0, -216, 200);
    }
}
