/*
 * Draws a lantern downward from its hanging point at the origin, so the sway of the whole motif
 * carries cord, ring and lamp together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin ship's lantern swinging from a hook in the beam, glass panes aglow.</summary>
internal sealed class ShipLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Ink.Lighter(0.1f), Brick, Forest, Gold.Darker(0.3f));
        p.Stroke("M0 0V70", Ink, 3);
        p.Stroke(Circle(0, 78, 10), metal, 4);
        p.Fill(Poly(-30, 110, 0, 86, 30, 110).Rounded(4), metal).Round();
        p.Fill(Box(-26, 110, 52, 84, 6), Outward(Cream.Exact, Lamplight, Orange.Exact)).Lines("M-9 110V194M9 110V194", metal, 4).With(Leaf(0, 170, 0, 130, 9), Orange.Exact);
        // Painted after the glass so that the two bands hide its edges at y 110 and 194.
        p.Fill(Box(-32, 104, 64, 10, 4) | Box(-32, 192, 64, 12, 4), metal).Round();
        p.Fill(Poly(-14, 204, 14, 204, 0, 220), metal);
        p.Halo(0, 150, 130);
    }
}
