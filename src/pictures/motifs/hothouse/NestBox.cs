/*
 * Draws a painted box with a ringed entrance hole, then strokes the roof and floor over its edges.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class NestBox : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, roof, _) = p.Paints();
        p.Shadow(62);
        p.Fill(Poly(-44, -6, -56, -100, 0, -150, 56, -100, 44, -6), paint).With(Circle(0, -86, 22), Cream).With(Circle(0, -86, 16), Ink).With(Circle(0, -46, 6), Bark).Shade(0.14f);
        p.Stroke("M-68-94L0-154L68-94M-52-5H52", roof, 14).Shine(0.03f);
    }
}
