/*
 * Paints a starfish over a faint offset copy of itself as its shadow.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Starfish : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Orange, Coral, Violet, Pink, Red);
        using var turn = p.At(0, -50, p.Dice.Near(0, 30));
        var star = Star(0, 0, 100, 40).Rounded(20);
        p.Fill(star.Moved(4, 7), p.Palette.Shadow.Exact.Alpha(0.2f));
        // Integer division makes three rings of five dots, at 20, 40 and 60 out, shrinking from 6
        // to 3.6.
        p.Fill(star, skin).Shade(0.07f).Shine(0.03f).With(Many(15, i => Circle(0, -20 - i / 5 * 20, 6 - i / 5 * 1.2f).Turned(i * 72)), Cream);
    }
}
