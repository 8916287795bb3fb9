/*
 * Paints a bird with fixed shapes and colours, starting with the legs and tail so that the body
 * hides where they join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big glossy raven hopping on the snow, head cocked.</summary>
internal sealed class ColdRaven : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke("M-4-30L-10 0H-20M10-30L14 0H4", Slate, 4);
        p.Fill("M-90-50L-40-62Q-50-40-36-34Z", Ink.Darker(0.2f));
        p.Fill("M-46-40C-40-90 20-100 40-80C56-66 40-26 10-26H-30Q-50-30-46-40Z", Ink).With(Svg("M-40-50Q0-80 30-70Q0-50-30-36Z"), Navy.Mix(Violet, 0.3f).Alpha(0.8f)).Shine(0.1f);
        p.Fill(Circle(40, -86, 20), Ink).Shine(0.1f);
        p.Fill(Poly(54, -94, 86, -84, 56, -78), Slate.Darker(0.2f));
        p.Fill(Circle(44, -90, 4), Gold);
        // The pupil sits 1 unit nearer the beak than the gold disc, leaving 3 units of gold behind
        // it and 1 in front.
        p.Fill(Circle(45, -90, 2), Ink);
    }
}
