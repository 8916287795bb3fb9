/*
 * Draws a lit candle in its holder; one random height, top, places the wax, drips, flame and halo,
 * so they rise and fall together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Candlestick : Motif
{
    public override void Draw(Pen p)
    {
        var (wax, top) = (p.Dice.Pick(Red, Gold, Teal, Coral), p.Dice.Between(-160, -130));
        p.Shadow(46);
        // The wax is 110 long, so its foot falls between -50 and -20, below the holder's rim at
        // -62; the holder is drawn later, over it.
        p.Fill(Box(-13, top, 26, 110, 4), wax).With(Svg("M-14 0H14V22q-4 6-8 0V12q-4-4-7 0V32q-4 7-8 0V10H-14Z").Moved(0, top), wax.Lighter(0.5f)).Round();
        p.Stroke(Circle(40, -24, 14), HomeDetails.Brass, 6);
        p.Fill(Svg("M-1-62H24Q22-50 12-46V-36Q22-28 10-18L48-16Q40 1 20 1H-1Z").Mirrored(), HomeDetails.Brass).Round();
        p.Fill(Svg("M0 0C-18-4-12-22 0-42C12-22 18-4 0 0Z").Moved(0, top - 1), Gold.Exact).With(Oval(0, top - 12, 5, 9), Cream.Exact);
        p.Halo(0, top - 18, 90);
    }
}
