/*
 * Paints the tail and its bows first, so the kite's body lies over the point where they join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A leaf-shaped kite with a bow-tied tail, flying; the origin at its middle.</summary>
internal sealed class BoughKite : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, second) = (d.Pick(Coral, Gold, Teal), d.Pick(Violet, Blue, Red));
        p.Stroke(Curve(0, 90, -40, 150, 10, 210, -30, 270), Ink.Lighter(0.3f), 3);
        // The corners run in a Z, so the sides cross at (0, 10) and make a bow; listed round the
        // edge they would make a rectangle.
        p.Fill(Many(3, i => Poly(-14, 0, 14, 0, -14, 20, 14, 20).Moved(-10 + (i % 2) * 10, 140 + i * 44)), second);
        p.Fill(Poly(0, -110, 80, -10, 0, 90, -80, -10), cloth).With(Poly(0, -110, 80, -10, 0, -10), second).With(Poly(0, 90, -80, -10, 0, -10), second).Lines(Line(0, -110, 0, 90) | Line(-80, -10, 80, -10), Woodfolk.Oak, 4).Shade(0.15f);
    }
}
