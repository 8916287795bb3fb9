/*
 * Heaps fruit on a lemon filling and paints the crust last, so its front edge covers the bottoms
 * of the lower fruit.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FruitTart : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        p.Fill(Oval(0, -44, 84, 16), Lemon);
        // Seeds start 15 above the centre and turn about it by 36 degrees, landing between the
        // core (9) and the skin (27).
        p.Fill(Circle(-4, -84, 27), Lime).With(Circle(-4, -84, 9), Cream).With(Many(10, i => Circle(-4, -99, 2).Turned(i * 36, -4, -84)), Ink);
        p.Fill(Circle(42, -62, 25), Orange).Lines(Many(6, i => Line(42, -62, 42, -84).Turned(i * 60, 42, -62)), Lemon, 2.4f);
        p.Berry(-50, -60);
        p.Berry(-24, -54);
        p.Fill(Circle(4, -50, 11) | Circle(24, -46, 10) | Circle(68, -48, 9), Navy).Shine();
        // Pleats are 18 apart at the top and 14 at the foot, following the taper.
        p.Fill(Poly(-88, -42, 88, -42, 70, 1, -70, 1).Rounded(8), HomeDetails.Crust).Lines(Many(10, i => Line(i * 18 - 81, -42, i * 14 - 63, 0)), Gold, 6).Round();
    }
}
