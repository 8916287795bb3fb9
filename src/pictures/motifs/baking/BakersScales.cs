/*
 * Piles three ovals behind a brass pan, which hides their undersides, then sets the enamel body
 * over the pan's stem and a dial on it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BakersScales : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Red, Teal, Blue);
        p.Shadow(66);
        p.Fill(Many(3, i => Oval(i * 32 - 32, -154 - i % 2 * 6, 17, 21)), Peach).Shade();
        p.Fill(Svg("M-72-150H72Q60-120 8-120V-100H-8V-120Q-60-120-72-150Z"), HomeDetails.Brass).Round();
        p.Fill(Poly(-42, -108, 42, -108, 60, 1, -60, 1).Rounded(14), enamel).Model();
        p.Dial(0, -54, 32);
    }
}
