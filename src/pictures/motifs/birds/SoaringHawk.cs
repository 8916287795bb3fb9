/*
 * Lays down the tail, then the wings, then the body and head over their roots, all tilted by one
 * bank that holds until Draw ends. Only one wing is described; Both makes the pair.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SoaringHawk : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (feather, lift) = (p.Dice.Pick(Bark, Brick.Darker(0.15f), Slate.Darker()), p.Dice.Between(-26, 6));
        using var bank = p.At(0, 0, p.Dice.Between(8, 34));
        p.Fill(Many(5, i => Leaf(0, 8, (i - 2) * 10, 58 - Math.Abs(i - 2) * 2, 14)), Orange.Mix(feather, 0.3f));
        p.Both(() =>
        {
            using var wing = p.At(4, 0, lift);
            // The tips curve from (104, -24) at the front to about (22, 21) near the body.
            p.Fill(Many(9, i => Leaf(50 - i * 6, -16, 104 - i * i * 0.9f - i * 3, -24 + MathF.Sqrt(i) * 16, 14)), feather.Darker(0.2f));
            p.Fill("M0-16Q40-36 76-22Q44 6 0 10Z", feather.Lighter(0.2f)).With(Many(4, i => Oval(18 + i * 12, -8 - i * 3, 2.4f, 4.5f)), Cream);
        });
        p.Fill(Oval(0, 0, 13, 28), feather).Shade();
        p.Fill("M6-39Q24-38 21-26L8-28Z", Gold);
        p.Fill(Oval(1, -30, 11, 13), Cream);
        p.Eye(5, -34, 2.4f);
    }
}
