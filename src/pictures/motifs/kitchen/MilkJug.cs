/*
 * Strokes the handle before filling the jug, so the body covers its joints; the cream rim retraces
 * the top edge of the body's path.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MilkJug : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = p.Dice.Pick(HomeDetails.Glazes);
        p.Shadow(62);
        p.Stroke("M-32-140C-98-150-92-66-50-56", glaze.Darker(0.12f), 13);
        p.Fill("M-38-166Q0-156 30-168L60-170C36-146 30-126 46-96C68-56 56-14 38 1H-38C-56-14-68-56-46-96C-32-124-32-146-38-166Z", glaze)
            .Glazed(p.Dice, -62).Lines("M-40-166Q0-156 30-168L60-170", Cream, 9).Round();
    }
}
