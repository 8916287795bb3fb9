/*
 * Paints the handle before the jug so that the body covers both its ends, then fills the mouth
 * with cider and lets steam rise from just above it. One glaze colour serves handle and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stoneware jug of hot cider, steaming, with a star on its band.</summary>
internal sealed class CiderJug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glaze = d.Pick(Cream.Mix(Wood, 0.3f), Teal.Lighter(0.2f), Brick.Lighter(0.1f));
        p.Shadow(70);
        p.Stroke("M50-120Q92-110 80-60Q74-40 54-40", glaze.Darker(0.2f), 14);
        p.Fill("M-40-160Q-30-150-30-136Q-66-110-60-50Q-54-6 0 0Q54-6 60-50Q66-110 30-136Q30-150 40-160Z", glaze)
            .With(Box(-70, -60, 140, 40), Wood.Darker(0.1f)).With(Star(0, -40, 14, 6), Gold).Shade(0.2f).Shine(0.06f);
        p.Fill(Oval(0, -160, 40, 9), Bark.Mix(Orange, 0.3f));
        p.Vapour(0, -166, 0.8f);
    }
}
