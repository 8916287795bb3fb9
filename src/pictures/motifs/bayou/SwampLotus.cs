/*
 * Draws the floating leaf, the two stalks and the seed head, then the flower in a frame set at the
 * taller stalk's tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pale yellow lotus held high on its stalk above a great round leaf and a seed head.</summary>
internal sealed class SwampLotus : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, petal) = (Green.Mix(Teal, 0.2f), d.Pick(Lemon, Lemon.Lighter(0.3f), Pink.Lighter(0.2f)));
        p.Wade(110);
        // Veins stop at radii 86 and 24, just inside the leaf's 90 and 26.
        p.Fill(Oval(-30, -8, 90, 26), leaf.Darker(0.1f)).Lines(Many(8, i => Line(-30, -8, -30 + (float)Math.Cos(i * 0.8) * 86, -8 + (float)Math.Sin(i * 0.8) * 24)), leaf.Lighter(0.25f), 2).Model();
        p.Stroke(Curve(20, -10, 30, -100, 20, -180), leaf.Darker(0.2f), 6);
        p.Stroke(Curve(60, -10, 74, -70, 80, -110), leaf.Darker(0.2f), 5);
        p.Fill(Svg("M60-110Q80-130 100-110L94-100H66Z"), Lime.Darker(0.1f)).With(Many(4, i => Circle(70 + i * 7, -112, 2.5f)), Forest).Shade(0.2f);
        // Same point as the end of the first stalk; move one and the flower comes loose.
        using (p.At(20, -180))
        {
            // Petals go from back to front, darkest to lightest, all rooted at (0, 0).
            p.Fill(Leaf(0, 0, -50, -40, 18, 4) | Leaf(0, 0, 50, -40, 18, -4), petal.Darker(0.12f)).Shade(0.2f);
            p.Fill(Leaf(0, 0, -26, -66, 18, 2) | Leaf(0, 0, 26, -66, 18, -2), petal).Shade(0.2f);
            p.Fill(Leaf(0, 0, 0, -76, 20), petal.Lighter(0.3f)).Shade(0.15f);
        }
    }
}
