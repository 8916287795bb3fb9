/*
 * Merges a flat bar and three circles into one outline, so a single gradient and shade cover the
 * whole cloud.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A soft drifting wisp of cloud, curled at its ends.</summary>
internal sealed class MistCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloud = p.Palette.Cloud.Exact;
        p.Fill(Box(-200, -30, 400, 30, 15) | Circle(-80, -40, 40) | Circle(0, -60, 54) | Circle(90, -36, 36), Down(cloud, cloud.Mix(p.Palette.Haze.Exact, 0.3f))).Shade(0.2f, 0.12f);
        // The curls use more haze than the body, 0.4 against 0.3, to stay visible.
        p.Stroke(Svg("M-150-10C-170-30-140-50-120-34M130-14C150-30 170-10 150 0"), cloud.Mix(p.Palette.Haze.Exact, 0.4f), 4);
        _ = d;
    }
}
