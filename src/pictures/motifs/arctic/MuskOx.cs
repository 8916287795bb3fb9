/*
 * Paints a musk ox from the legs up, then opens a frame at the brow in which horns and eyes are
 * drawn as mirrored pairs.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MuskOx : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(92);
        // i / 2 is integer division, so i = 2 and 3 gain 30 units: legs start at -66, -44, 8 and
        // 30, two pairs with a gap.
        p.Fill(Many(4, i => Box(i * 22 - 66 + i / 2 * 30, -30, 16, 31, 4)), Straw).With(Box(-80, -6, 160, 8), Ink);
        p.Fill(Svg("M-86-26C-92-92-50-102-14-100C14-130 62-112 66-26Z") | Many(10, i => Leaf(i * 15 - 78, -56, i * 15 - 82, -10, 20)), Bark)
            .With(Oval(-14, -104, 44, 18), Wood).Lines(Many(8, i => Line(i * 16 - 70, -70 + i % 2 * 12, i * 16 - 73, -44 + i % 2 * 12)), Bark.Darker(0.3f), 2).Shade(0.12f);
        p.Fill(Oval(66, -64, 27, 36), Bark.Darker(0.2f)).With(Oval(70, -38, 17, 13), Straw).With(Circle(64, -40, 2.4f) | Circle(77, -40, 2.4f), Ink);
        using var face = p.At(67, -92);
        p.Both(() =>
        {
            p.Fill(new Backbone(8, 0, 26, 8, 32, 32, 44, 32, 48, 18).Flesh(18, 11, 2), Cream).Shade();
            p.RoundEye(12, 26, 4.6f);
        });
    }
}
