/*
 * Paints the stage and its water, then the bucket, the child and the float. The fishing line and
 * the rod are separate strokes that must share the point (128, -176).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child fishing from the end of a landing stage.</summary>
internal sealed class Angler : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M-150-70V-4M-80-44V-4M-8-44V-4", Bark, 14);
        p.Fill(Box(-170, -56, 186, 16, 3), Wood).Lines(Rustic.Uprights(-150, -56, 144, 16, 7), Bark, 1.6f).Shine(0.25f);
        // Only the water uses this shifted origin: 92 either side of -78 covers -170 to 14, the
        // stage's length.
        using (p.At(-78, 0))
        {
            p.Waterline(92);
        }

        p.Fill(Poly(-98, -88, -62, -88, -67, -56, -93, -56), Teal).With(Box(-100, -88, 40, 6), Mint).Round();
        p.Stroke("M128-176V-6", White.Alpha(0.58f), 1.5f);
        new Posture(new(-14, -66), 2, [10, -92, 30, -102], [-2, -84, 18, -90]) { Legs = [[24, -68, 36, -36], [18, -64, 20, -30]] }
            .Draw(p, () => p.Stroke("M8-80Q70-160 128-176", Bark, 4));
        p.Fill(Circle(128, -4, 6), Red).With(Box(120, -4, 16, 8), White);
    }
}
