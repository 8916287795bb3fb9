/*
 * Paints a cupcake from the ground up: pleated case, three icing tiers, sprinkles, then one
 * topping.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Cupcake : Motif
{
    public override void Draw(Pen p)
    {
        var (d, icing, paper) = (p.Dice, p.Dice.Pick(HomeDetails.Icings), p.Dice.Pick(Brights));
        p.Shadow(54);
        p.Fill(Oval(0, -68, 58, 20), HomeDetails.Crust);
        p.Fill(Poly(-56, -66, 56, -66, 40, 1, -40, 1).Rounded(5), paper).Lines(Many(7, i => Line(i * 15 - 45, -66, i * 11 - 33, 0)), paper.Lighter(0.4f), 4).Round();
        // Tiers are 32 high but climb only 21, so they overlap by 11 while widths fall 116, 86,
        // 56.
        for (var i = 0; i < 3; i++)
        {
            p.Fill(Box(-58 + i * 15, -102 - i * 21, 116 - i * 30, 32, 16).Turned(-4, 0, -90), icing.Lighter(i * 0.08f)).Shade().Shine(0.14f);
        }

        // Integer division gives three sprinkles per tier, their spread narrowing 42, 29, 16 with
        // the icing.
        p.Fill(Many(9, i => Box(-4, -1.5f, 8, 3, 1.5f).Turned(d.Between(0, 180)).Moved(d.Near(0, 42 - i / 3 * 13), -86 - i / 3 * 22)), Cream);
        p.Fill(d.Pick(Circle(0, -154, 14), Star(0, -158, 22, 11).Rounded(3), Svg("M0-138C-38-162-12-184 0-166C12-184 38-162 0-138Z")), d.Pick(Red, Red, Gold)).Model();
    }
}
