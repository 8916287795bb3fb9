/*
 * Paints the far limbs first in darker fur, then the body joined with the near limbs, the claws
 * and finally the head. The limbs end at y = 0, so a bough must be drawn there separately for the
 * animal to hang from.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sloth slung under a bough that runs along y = 0.</summary>
internal sealed class Sloth : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Wood.Mix(Slate, 0.3f));
        p.Fill(Line(-36, 70, -36, 4).Limb(30, 18) | Line(26, 70, 34, 4).Limb(28, 17), fur.Darker(0.28f));
        p.Fill(Oval(-14, 84, 62, 36) | Curve(-50, 80, -64, 40, -62, 0).Limb(42, 26, 18) | Curve(10, 84, 6, 40, 10, 0).Limb(36, 24, 18), fur)
            .Lines(Many(9, i => Svg("M0 0q-2 6 1 12").Moved(i * 10 - 58, 80 + i % 2 * 14)), fur.Darker(0.22f), 2).Model();
        // Two sets of three claws sit at x = -68, -62, -56 and 4, 10, 16, centred on the near
        // limbs' ends at -62 and 10. Move them together.
        p.Fill(Many(6, i => Leaf(0, 4, 1, -18, 6).Moved(i % 3 * 6 + (i < 3 ? -68 : 4), 0)), Cream);
        using var head = p.At(58, 70, -16);
        p.Fill(Oval(0, 0, 37, 33), fur).With(Oval(0, 3, 29, 23), Cream).With(Line(12, -2, 27, 7).Limb(14, 9).Mirrored(), Bark).With(Oval(0, 6, 6, 4.4f), Ink).Lines("M-9 15Q0 22 9 15", Ink, 1.8f).Shade(0.08f);
        p.Eye(-13, -2, 3.8f);
        p.Eye(13, -2, 3.8f);
    }
}
