/*
 * Paints two floating pads, a stem and a flower, with the blue flag choosing the bloom's hue. The
 * flower is built around its own origin just above the stem's tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Water lilies of the billabong: round pads and a tall pink or blue flower held above them.</summary>
internal sealed class BillabongLily(bool blue = false) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pad = d.Pick(Green, Forest.Lighter(0.1f), Lime.Darker(0.15f));
        // The dice are rolled for the bloom in the pink case alone, as the blue mix is fixed.
        var bloom = blue ? Azure.Mix(Violet, 0.3f) : Pink.Mix(Coral, d.Between(0, 0.4f));
        p.Fill(Oval(-40, 0, 60, 18) - Poly(-40, 0, -10, -20, -4, -6), pad).Lines(Curve(-90, 0, -40, 4, 10, 0), pad.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Oval(60, 6, 40, 12) - Poly(60, 6, 90, -10, 96, 0), pad.Lighter(0.1f)).Shade(0.2f);
        p.Stroke(Curve(0, -4, 6, -40, 0, -70), pad.Darker(0.2f), 5);
        using (p.At(0, -74))
        {
            // Petal tips spread evenly about the centre, the outer ones lower: i = 0 ends at -35,
            // -26 and i = 2 at -7, -34.
            p.Fill(Many(6, i => Leaf(0, 0, (i - 2.5f) * 14, -36 - Math.Abs(i - 2.5f) * -4, 11)), bloom).Shade(0.2f);
            p.Fill(Many(3, i => Leaf(0, 0, (i - 1) * 10, -46, 9)), bloom.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Circle(0, -12, 7), Gold);
        }
    }
}
