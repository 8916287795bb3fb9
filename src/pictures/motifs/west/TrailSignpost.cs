/*
 * Plants a post, then sets three arrow boards over it, each in its own tilted frame and with its
 * own colour pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked signpost at the fork of the trail, its painted arrows pointing every which way.</summary>
internal sealed class TrailSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Weathered, WestTouches.Timber);
        p.Shadow(50);
        p.Fill(Box(-9, -240, 18, 240, 4), wood.Darker(0.1f)).Round();
        // The boards sit 46 apart, at -210, -164 and -118; the even ones point right and the odd
        // one left.
        foreach (var (i, turn) in new[] { -8f, 10f, -4f }.Index())
        {
            var colour = d.Pick(Red, Teal, Gold, Blue, Cream);
            var right = i % 2 == 0;
            using (p.At(0, -210 + i * 46, turn))
            {
                p.Fill(right ? Svg("M-16-16H90L110 0L90 16H-16Z") : Svg("M16-16H-90L-110 0L-90 16H16Z"), colour).Lines(right ? Line(0, 0, 80, 0) : Line(0, 0, -80, 0), colour.Darker(0.35f), 4).Shade(0.2f);
            }
        }
    }
}
