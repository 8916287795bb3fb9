/*
 * Paints a yacht from mast to waterline, one picked colour tying together the sail stripes, the
 * paler jib and the band on the hull.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small white yacht heeling under a blue and white sail.</summary>
internal sealed class IslandYacht : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(IslandTouches.Cobalt, Red, Gold, Teal);
        p.Stroke("M0-40V-320", Ink, 5);
        p.Fill(Svg("M6-320Q90-200 120-60H6Z"), White).With(Box(0, -200, 140, 30) | Box(0, -130, 140, 20), stripe).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M-8-280Q-60-160-90-60H-8Z"), stripe.Lighter(0.3f)).Shade(0.2f);
        // The hull's top edge is at -50 and the mast's foot at -40, so painting it later hides the
        // foot.
        p.Fill(Svg("M-140-50H150Q130 0 90 6H-100Q-130 0-140-50Z"), White).With(Box(-150, -30, 300, 10), stripe).Shade(0.2f);
        p.Waterline(140);
    }
}
