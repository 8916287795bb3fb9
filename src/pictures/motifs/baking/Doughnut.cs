/*
 * Paints a doughnut seen at a slant; the icing's hole is wider than the dough's, so a rim of dough
 * shows inside it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Doughnut : Motif
{
    public override void Draw(Pen p)
    {
        var (d, icing) = (p.Dice, p.Dice.Pick(HomeDetails.Icings));
        p.Shadow(70);
        // Fourteen steps of 25.7 degrees close the ring; squashing before the final move keeps it
        // centred on the icing.
        p.Fill(Oval(0, -58, 80, 59) - Oval(0, -70, 20, 11), Gold.Mix(HomeDetails.Crust, 0.6f)).With(Puff(0, -72, 80, 50, 11, d) - Oval(0, -72, 27, 17), icing)
            .With(Many(14, i => Box(-6, -2, 12, 4, 2).Turned(d.Between(0, 180)).Moved(0, -44 - i % 2 * 14).Turned(i * 25.7f).Scaled(1, 0.66f).Moved(0, -72)), d.Pick(Cream, Lemon)).Shade(0.1f).Shine(0.05f);
    }
}
