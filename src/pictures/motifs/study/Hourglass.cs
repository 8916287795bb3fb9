/*
 * Draws glass and sand, then the brass posts, and the two end plates last to hide the ends of
 * both.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Hourglass : Motif
{
    public override void Draw(Pen p)
    {
        var sand = p.Dice.Pick(Coral, Gold, Violet);
        p.Shadow(60);
        // The sand fills the upper bulb below y = -122, runs 2 wide through the neck and heaps up
        // to y = -48.
        p.Fill(Svg("M-1-160H34C42-110 6-98 5-86C6-74 42-62 34-12H-1Z").Mirrored(), Azure.Lighter(0.35f)).With("M-40-122H40V-86H1V-48L40-26V0H-40V-26L-1-48V-86H-40Z", sand).Round(0.2f);
        p.Both(() => p.Fill(Box(42, -160, 8, 150) | Oval(46, -86, 7, 12), HomeDetails.Brass));
        p.Fill(Box(-58, -174, 116, 16, 6) | Box(-58, -15, 116, 16, 6), Bark).Round();
    }
}
