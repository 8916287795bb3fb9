/*
 * Stands three loaves in a basket, the upright one last so it is in front, then paints the wicker
 * over their lower ends and a cloth over the rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BaguetteBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(58);
        foreach (var turn in new[] { -14, 15, 0 })
        {
            using var stick = p.At(turn * 0.4f, -10 - p.Dice.Between(0, 18), turn);
            p.Fill(Box(-15, -190, 30, 180, 15), HomeDetails.Crust.Lighter(p.Dice.Between(0, 0.2f))).With(Many(4, i => Leaf(-8, -154 + i * 28, 8, -178 + i * 28, 9)), Straw.Lighter(0.5f)).Round();
        }

        p.Wickerwork(Poly(-52, -88, 52, -88, 40, 1, -40, 1).Rounded(8));
        p.Fill("M-46-92H30L-12-44Z", p.Dice.Pick(Red, Blue, Teal)).Glazed(p.Dice, -74);
    }
}
