/*
 * Sets a cake of random height on a stand and tops it with three decorations.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iced cake on a stand.</summary>
internal sealed class Gateau : Motif
{
    public override void Draw(Pen p)
    {
        var icings = p.Dice.Shuffled<Colour>(HomeDetails.Icings);
        p.Shadow(54);
        p.CakeStand(84);
        // Held until the method ends, so the cake and toppings measure from the stand's plate.
        using var top = p.At(0, -34);
        var height = p.Dice.Between(56, 84);
        p.Sponge(68, height, icings[0], p.Dice.Pick(icings[1], Cream));
        // Drawn once, before the loop, so the three toppings match; their y follows the chosen
        // height.
        var berries = p.Dice.Chance();
        for (var i = -1; i <= 1; i++)
        {
            if (berries)
            {
                p.Berry(i * 38, -height - 10);
                continue;
            }

            p.Fill(Puff(i * 42, -height - 7, 17, 11, 6, p.Dice), Cream).Shade();
            p.Fill(Circle(i * 42, -height - 22, 9), Red).Model();
        }
    }
}
