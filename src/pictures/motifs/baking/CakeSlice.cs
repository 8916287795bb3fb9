/*
 * Stacks plate, cake, icing, cream and berry upwards, so that each layer covers the top of the one
 * beneath; filling, icing and plate colours are rolled separately.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CakeSlice : Motif
{
    public override void Draw(Pen p)
    {
        var icing = p.Dice.Pick(HomeDetails.Icings);
        p.Shadow(92);
        p.Fill(Oval(0, -12, 94, 17), p.Dice.Pick(Blue, Teal, Gold)).With(Oval(0, -15, 78, 10), Cream);
        p.Fill("M-66-78L64-88V-16L-66-12Z", p.Dice.Pick(Gold, HomeDetails.Chocolate, Red)).Lines("M-66-56L64-64M-66-34L64-40", Cream, 8).With(Box(54, -90, 12, 80), icing).Shade(0.08f);
        p.Fill(Poly(-70, -76, 34, -114, 66, -100, 66, -82).Rounded(5), icing).Shine();
        p.Fill(Puff(30, -108, 19, 11, 6, p.Dice), Cream).Shade();
        p.Berry(30, -125);
    }
}
