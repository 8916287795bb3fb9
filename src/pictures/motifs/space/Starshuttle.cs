/*
 * Draws a shuttle climbing to the right, with the fin painted before the hull and the wing after
 * it, so one sits behind and the other in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Starshuttle : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Orange, Violet);
        using var climb = p.At(0, 0, p.Dice.Between(-35, -10));
        p.Fill(Leaf(-60, 0, -136, 0, 30), Orange.Exact).With(Leaf(-56, 0, -112, 0, 16), Lemon.Exact);
        p.Fill(Poly(-36, -18, -68, -60, -84, -60, -76, -14).Rounded(4), paint).Shine();
        p.Fill(Box(-88, -14, 20, 28, 4), Slate);
        // The portholes are centred at x -44, -24, -4 and 16, so the last ends at 21, clear of the
        // cockpit glass that starts at 42.
        p.Fill("M-76-22H30C64-22 90-6 100 8C90 22 60 22 30 22H-76Z", White).With(Box(-80, 10, 190, 14) | Circle(104, 8, 20), paint)
            .With(Poly(42, -16, 62, -14, 74, -4, 42, -4) | Many(4, i => Circle(i * 20 - 44, -7, 5)), Navy).Shade(0.2f);
        p.Fill(Poly(26, 8, -50, 52, -72, 52, -54, 8).Rounded(4), paint.Darker(0.12f)).Shine();
    }
}
