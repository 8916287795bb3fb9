/*
 * Draws a teapot from above, spout to the right.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TeapotFromAbove(Colour? china = null) : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = china ?? Teal;
        // Body, handle and spout are joined into one shape, so the shifted shadow and the glaze
        // share an outline and no seams appear where they overlap.
        var pot = Circle(0, 0, 66) | Box(-104, -9, 50, 18, 9) | Poly(54, -20, 108, -7, 108, 7, 54, 20).Rounded(6);
        p.Fill(pot.Moved(7, 9), p.Palette.Shadow.Exact.Alpha(0.25f));
        p.Fill(pot, glaze).With(Many(14, i => Leaf(0, -41, 0, -62, 12).Turned(i * 25.7f)), Cream).With(Oval(101, 0, 4, 4), Ink).Shade(0.08f).Shine(0.03f);
        p.Fill(Circle(0, 0, 35), Gold).With(Circle(0, 0, 30), glaze.Lighter(0.15f)).Cast(Circle(4, 5, 11));
        p.Fill(Circle(0, 0, 10), Gold).Model();
    }
}
