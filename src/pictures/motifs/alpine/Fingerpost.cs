/*
 * Paints a post with three arms in shuffled colours, 40 apart from y = -162 down to -82. Only the
 * middle arm is flipped, and each gets its own small tilt.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Fingerpost(bool snowy = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-8, -190, 16, 191, 4), Bark).Round();
        foreach (var (i, paint) in p.Dice.Shuffled(Gold, Coral, Teal).Index())
        {
            using var arm = p.At(0, -162 + i * 40, p.Dice.Near(0, 7), flip: i == 1);
            p.Fill(Poly(-36, -14, 50, -14, 68, 0, 50, 14, -36, 14).Rounded(3), paint).Lines("M-22 0H8M18 0H42", Cream, 5).Shade(0.14f);
            if (snowy)
            {
                p.SnowOn(Line(-33, -16, 48, -16), 8);
            }
        }
    }
}
