/*
 * Draws the twig and snow, then the bird from tail to eye, with the head over the shoulder.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round bullfinch, rose-breasted under a black cap, on a snowy twig.</summary>
internal sealed class ColdBullfinch : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M-100-10Q0-20 100-4M40-14L80-40", Bark, 6);
        p.Fill(Puff(-20, -18, 60, 8, 6, p.Dice), White);
        p.Fill("M-60-50L-92-40L-88-30L-56-40Z", Ink);
        p.Fill(Oval(0, -56, 52, 44), Coral.Mix(Pink, 0.3f)).With(Svg("M-50-70Q-10-110 40-90Q10-60-50-48Z"), Slate.Lighter(0.15f)).With(Svg("M-52-60Q-20-70 10-56L-40-40Z"), Ink).Model();
        p.Fill(Circle(34, -88, 24), Slate.Lighter(0.2f)).With(Svg("M14-100Q30-118 54-100Q50-82 44-78Q30-90 14-86Z"), Ink).Shade(0.1f);
        // The beak's base at x = 54 lies within the head, which reaches 34 + 24 = 58, so no gap
        // shows.
        p.Fill(Poly(54, -90, 66, -84, 54, -78), Ink);
        p.Stroke("M-6-14V-2M10-14V-2", Ink, 3);
        p.Eye(40, -92, 3);
    }
}
