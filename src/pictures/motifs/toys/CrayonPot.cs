/*
 * Fans five crayons out and paints the pot over their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CrayonPot : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        p.Shadow(50);
        for (var i = 0; i < 5; i++)
        {
            // The lean runs from -16 to 16 in steps of 8, and odd crayons shrink to 0.88 for
            // uneven tips.
            using var pencil = p.At(i * 9 - 18, -20, i * 8 - 16, 1 - i % 2 * 0.12f);
            p.Fill(Poly(-8, 0, -8, -130, 0, -156, 8, -130, 8, 0), paints[i]).With(Box(-9, -145, 18, 15), Straw).Shade();
        }

        // Index 5 is the first paint the crayons leave free.
        p.Fill(Box(-42, -86, 84, 87, 8), paints[5]).Glazed(p.Dice, -42).Round();
    }
}
