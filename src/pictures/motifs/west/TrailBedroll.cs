/*
 * Paints the scene back to front in one call: the quilt, the saddle over its left end, then two
 * boots at the right, the first of them overlapping the quilt's edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cowhand's bedroll laid out on the ground, a saddle for a pillow and boots standing beside it.</summary>
internal sealed class TrailBedroll : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The two lists share no colour, so the check can't match the quilt it is laid on.
        var (quilt, check) = (d.Pick(Red, Blue, Teal, Plum), d.Pick(Cream, Gold, Navy));
        p.Shadow(130);
        p.Fill("M-140 0Q-150-30-120-44H110Q134-40 130 0Z", quilt).With(Many(8, i => Box(-130 + i * 32, -44, 14, 44)), check.Alpha(0.35f)).With(Box(-130, -30, 260, 10), check.Alpha(0.35f)).Shade(0.2f).Shine(0.05f);
        p.Fill("M-150-36Q-100-30-70-36Q-60-70-80-74Q-110-64-140-74Q-160-60-150-36Z", WestTouches.Saddle).With(Box(-90, -100, 14, 30, 5), WestTouches.Saddle.Darker(0.2f)).Shade(0.2f).Shine(0.05f);
        foreach (var x in new[] { 120f, 150f })
        {
            p.Fill(Svg("M0 0V-56H20V-16Q36-14 40 0Z").Moved(x, 0), WestTouches.Leather.Darker(d.Between(0.05f, 0.15f))).With(Box(x, -56, 20, 6), WestTouches.Leather.Darker(0.4f)).Shine(0.1f);
        }
    }
}
