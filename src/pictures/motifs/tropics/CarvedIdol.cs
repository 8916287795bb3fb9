/*
 * Carves a totem-like figure with feathers behind its head, using a matched pair of colours for
 * paint and plumes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CarvedIdol : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, feathers) = p.Dice.Pick((Teal, Coral), (Red, Gold), (Gold, Teal));
        p.Shadow(54);
        // The fan is symmetrical about i = 2: the middle tip reaches -206, and the outer two -178,
        // at x 52 either side.
        p.Fill(Many(5, i => Leaf(0, -130, (i - 2) * 26, -206 + Math.Abs(i - 2) * 14, 26)), feathers).Shade(0.08f);
        p.Fill(Poly(-34, 0, -44, -152, 44, -152, 34, 0).Rounded(8), Wood).With(Box(-50, -152, 100, 18) | Box(-50, -20, 100, 12), paint)
            .With(Oval(19, -112, 15, 13).Mirrored(), Cream).With(Circle(19, -112, 6).Mirrored(), Ink).With(Poly(0, -112, 14, -80, -14, -80), Bark)
            .With(Box(-29, -72, 58, 40, 16), paint).With(Box(-22, -65, 44, 26, 10), Cream).Lines("M-22-52H22M-10-65V-39M0-65V-39M10-65V-39", Bark, 2).Round();
    }
}
