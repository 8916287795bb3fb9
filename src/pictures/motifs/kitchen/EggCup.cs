/*
 * Paints the egg whole, opens its top, then sets the cup over its lower part.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class EggCup : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(46);
        p.Fill("M0-150C30-150 44-110 42-80H-42C-44-110-30-150 0-150Z", Peach.Mix(Wood, 0.3f)).Model();
        p.Fill("M-28-134L-16-140L-6-132L6-141L16-133L28-136Q20-154 0-154T-28-134Z", Cream).With(Oval(0, -148, 14, 9), Gold);
        // The half profile begins at x = -1, so the mirrored halves overlap instead of meeting in
        // a seam.
        p.Fill(Svg("M-1-92H47C47-52 28-40 12-32Q10-14 36-6V1H-1Z").Mirrored(), p.Dice.Pick(HomeDetails.Glazes)).Glazed(p.Dice, -66).Round();
    }
}
