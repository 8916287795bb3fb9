/*
 * Draws four rods of five beads, one colour to a rod, then the frame over the rod ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Abacus : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        p.Shadow(84);
        for (var i = 0; i < 4; i++)
        {
            var (y, split) = (-128 + i * 32, p.Dice.Count(1, 4));
            p.Stroke(Line(-72, y, 72, y), Slate, 3);
            // Beads from split onwards shift right by 32; a split of 2 gives x = -56, -36, 16, 36
            // and 56.
            p.Fill(Many(5, k => Oval(k * 20 - 56 + (k < split ? 0 : 32), y, 10, 13)), paints[i]).Shade();
        }

        p.Stroke("M-74-5V-154H74V-5M-86-4H-60M60-4H86", Wood, 11);
    }
}
