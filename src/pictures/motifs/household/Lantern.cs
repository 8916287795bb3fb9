/*
 * Paints glass and flame first, then the metal around them, and the halo last so that it falls
 * over the whole lantern.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Lantern : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Ink, Red, Teal, Navy);
        p.Shadow(52);
        p.Stroke(Circle(0, -162, 20), metal, 6);
        p.Fill("M-26-116C-50-90-48-50-28-24H28C48-50 50-90 26-116Z", Outward(Cream.Exact, Lamplight, Gold.Exact)).With(Leaf(0, -36, 0, -88, 24), Orange.Exact);
        p.Both(() => p.Stroke("M28-120C58-96 56-48 34-22", metal, 6));
        // The cap reaches down to -112 and the base up to -28, overlapping the glass, which spans
        // -116 to -24.
        p.Fill(Poly(-40, -112, -16, -146, 16, -146, 40, -112).Rounded(6), metal).Round();
        p.Fill(Poly(-34, -28, 34, -28, 46, 1, -46, 1).Rounded(6), metal).Round();
        p.Halo(0, -68, 120);
    }
}
