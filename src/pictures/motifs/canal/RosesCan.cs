/*
 * Paints the can from back to front: the handle and spout first so that the body covers their
 * roots, then the castle and roses on the cream panel, and the lid last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boatman's water can painted with roses and a castle, with a handle over the top and a spout.</summary>
internal sealed class RosesCan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, band) = d.Pick((Forest, Red), (Red, Forest), (Navy, Gold), (Ink, Coral));
        p.Shadow(64);
        p.Stroke("M-40-178Q0-230 40-178", body, 12);
        p.Fill(Poly(46, -150, 96, -182, 100, -170, 52, -124), body).Shade();
        // The bands are 120 wide, while the body is 92 at the top and 108 at the foot, so they
        // span it at both heights.
        p.Fill(Poly(-46, -180, -54, 0, 54, 0, 46, -180).Rounded(6), body).With(Box(-60, -180, 120, 14), band).With(Box(-60, -18, 120, 14), band)
            .With(Box(-36, -150, 72, 112, 8), Cream).Model();
        p.Fill(Poly(-24, -64, -24, -104, -14, -104, -14, -94, -4, -94, -4, -110, 6, -110, 6, -94, 16, -94, 16, -104, 26, -104, 26, -64), Fittings.Sandstone.Darker(0.1f));
        p.Fill(Arch(-4, -86, 12, 22), Ink);
        // Two roses sit above the castle and two below. The lower pair, 11 in radius, top out at
        // about -61, clear of the castle's foot at -64.
        foreach (var (x, y, c) in new[] { (-20f, -132f, Red), (14f, -136f, Pink), (-14f, -50f, Gold), (18f, -52f, Red) })
        {
            p.Fill(Circle(x, y, 11), c).With(Circle(x, y, 5), c.Darker(0.2f)).With(Leaf(x + 4, y + 8, x + 18, y + 14, 6), Green);
        }

        p.Fill(Oval(0, -186, 30, 8), body.Lighter(0.2f)).With(Circle(0, -190, 8), Gold);
    }
}
