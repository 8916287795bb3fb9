/*
 * Paints the leopard from back to front: tail and legs, then the body over their upper ends, then
 * the head in its own tilted frame. The bough is not drawn here; legs and tail simply reach below
 * y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A leopard lying along a bough, facing right, legs and tail hanging down either side.</summary>
internal sealed class LoungingLeopard : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = Gold.Mix(Orange, d.Between(0.15f, 0.35f));
        // Scatters `count` spots with centres drawn from the given rectangle and radii from 5 to
        // 8, using the picture's own dice.
        Shape Rosettes(float left, float top, float right, float bottom, int count) =>
            Many(count, _ => Circle(d.Between(left, right), d.Between(top, bottom), d.Between(5, 8)) - Circle(0, 0, 0));
        p.Stroke(Curve(-120, -40, -150, 10, -140, 70, -160, 110), coat.Darker(0.05f), 16).Lines(Many(3, i => Circle(-158, 80 + i * 12, 7)), Ink.Lighter(0.1f), 5);
        p.Fill(Curve(-60, -30, -66, 30, -60, 80).Limb(26, 16, 12) | Curve(70, -30, 66, 30, 74, 76).Limb(24, 15, 12), coat.Darker(0.12f));
        p.Fill(Oval(0, -46, 128, 40), coat).With(Rosettes(-120, -80, 110, -20, 34), Ink.Lighter(0.15f)).With(Oval(0, -18, 100, 10), Cream).Shade(0.1f);
        using var head = p.At(130, -56, d.Near(8, 6), 1.2f);
        p.Fill(Circle(-14, -26, 11) | Circle(14, -28, 11), coat.Darker(0.1f)).With(Circle(-14, -26, 5) | Circle(14, -28, 5), Pink.Darker(0.1f));
        // Integer division lays the eight brow spots in two rows of four: i = 5 gives x = -10, y =
        // -8.
        p.Fill(Oval(0, 0, 34, 30) | Oval(12, 14, 24, 16), coat).With(Oval(12, 18, 18, 10), Cream).With(Many(8, i => Circle(-20 + i % 4 * 10, -16 + i / 4 * 8, 2.6f)), Ink.Lighter(0.15f)).Shade(0.1f);
        p.Fill(Oval(14, 8, 7, 5), Plum.Darker());
        p.Stroke("M4 22q10 6 20 0", Ink, 2.4f);
        p.Eye(-6, -4, 4);
        p.Eye(20, -6, 4);
    }
}
