/*
 * Paints legs, neck and head before the body, which then covers where they join it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Guineafowl : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Stroke("M-10-30L-14-2h16M14-30L18-2h16", Bark, 5);
        p.Fill(Line(38, -80, 54, -122).Limb(24, 14) | Circle(57, -128, 14), Azure).Shade();
        p.Fill(Leaf(54, -136, 46, -166, 14) | Poly(68, -134, 88, -125, 68, -121), Gold);
        p.Fill(Oval(64, -113, 5, 9), Red);
        // Spots form five rows of seven, 17 apart, with every other row shifted 8.
        p.Fill("M-76-30C-70-120 50-126 54-66C50-16-30-16-76-30Z", p.Dice.Pick(Navy, Ink)).With(Many(35, i => Circle(i % 7 * 17 - 62 + i / 7 % 2 * 8, -94 + i / 7 * 15, 2.8f)), Cream).Model();
        p.Eye(59, -130, 3.4f);
    }
}
