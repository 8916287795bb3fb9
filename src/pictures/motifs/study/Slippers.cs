/*
 * Draws the same slipper twice, the farther one first so that the nearer, at (16, 0), overlaps it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Slippers : Motif
{
    public override void Draw(Pen p)
    {
        var felt = p.Dice.Pick(Red, Blue, Plum, Teal);
        p.Shadow(100);
        foreach (var (x, y) in new[] { (-22, -24), (16, 0) })
        {
            using var place = p.At(x, y);
            p.Fill(Box(-80, -18, 160, 19, 9), Straw).With(Box(-80, -6, 160, 8), Bark);
            p.Fill("M-16-8L-8-52C30-50 82-40 80-8Z", felt).Lines("M-16-8L-8-52", Cream, 16).Model();
            // Puff is given the dice, so the two pompoms need not match.
            p.Fill(Puff(26, -50, 14, 14, 7, p.Dice), Gold).Shade();
        }
    }
}
