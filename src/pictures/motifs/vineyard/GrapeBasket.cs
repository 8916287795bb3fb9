/*
 * Draws one of two baskets, chosen by the constructor flag, from a single grape colour picked
 * beforehand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket heaped with bunches of grapes, a handle over the top.</summary>
internal sealed class GrapeBasket(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var grape = d.Pick(Vintage.Grapes);
        p.Shadow(70);
        if (tall)
        {
            // Here the wicker goes first and the grapes spill over its rim; in the low basket
            // below, the wicker goes last and hides the lower part of the heap.
            p.Wickerwork(Svg("M-50-150H50L40 0H-40Z"));
            p.Fill(Puff(0, -160, 54, 26, 8, d), grape).With(Many(12, i => Circle(-44 + i * 8, -166 + i % 3 * 8, 5)), White.Alpha(0.3f)).Model();
            p.Fill(Vintage.VineLeafShape(30, -168, 30, 30), Vintage.VineLeaf).Shade(0.2f);
            return;
        }

        p.Stroke(Svg("M-70-60Q0-170 70-60"), Wood.Darker(0.2f), 10).Round();
        p.Fill(Puff(0, -64, 74, 28, 9, d), grape).With(Many(14, i => Circle(-60 + i * 9, -70 + i % 3 * 8, 5)), White.Alpha(0.3f)).Model();
        p.Bunch(-40, -86, 44, grape.Lighter(0.1f));
        p.Fill(Vintage.VineLeafShape(44, -80, 34, 40), Vintage.VineLeaf).Shade(0.2f);
        p.Wickerwork(Svg("M-80-60H80Q76-10 54 0H-54Q-76-10-80-60Z"));
    }
}
