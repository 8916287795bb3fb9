/*
 * Paints a laden trencher in depth order: board, greens, legs, body, head, then the apple, tail
 * and onions. One crust colour, lightened or darkened, serves all the meat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roast boar on a wooden trencher, an apple in its mouth and onions and greens about it.</summary>
internal sealed class RoastBoar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var crust = d.Pick(Wood.Darker(0.1f), Orange.Mix(Bark, 0.5f), Brick.Mix(Wood, 0.5f));
        p.Shadow(110);
        p.Fill(Oval(0, -12, 110, 22), Wood.Lighter(0.1f)).With(Oval(0, -16, 100, 16), Wood.Lighter(0.25f)).Shade(0.3f);
        p.Fill(Many(5, i => Leaf(-100 + i * 44, -20, -80 + i * 44, -36, 12)), Green);
        // Legs precede the body, which covers where they join.
        p.Fill(Curve(-40, -30, -70, -40, -76, -60).Limb(12, 10) | Curve(30, -30, 50, -40, 60, -34).Limb(12, 10), crust.Darker(0.2f));
        p.Fill("M-84-40Q-90-110-10-110Q60-110 74-70Q80-40 60-30H-70Q-84-30-84-40Z", crust).Lines("M-60-60Q-20-80 30-70M-50-90Q-10-96 30-90", crust.Lighter(0.3f), 3).Model();
        p.Fill("M60-96Q96-96 100-60Q96-40 70-36Q50-50 60-96Z", crust.Lighter(0.05f)).With(Poly(64, -96, 70, -120, 80, -92), crust.Darker(0.1f)).Shade(0.2f);
        // Centred on the snout's outer edge and painted after it, so the apple looks held in the
        // mouth.
        p.Fill(Circle(100, -54, 16), Red).With(Leaf(100, -70, 110, -84, 6), Green).Model();
        p.Fill(Circle(80, -76, 3), Ink);
        p.Stroke("M-84-60Q-100-70-96-84", crust.Darker(0.1f), 5);
        p.Fill(Circle(-92, -26, 12) | Circle(-64, -18, 11), Cream.Mix(Plum, 0.15f)).Model();
    }
}
