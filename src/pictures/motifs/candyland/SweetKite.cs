/*
 * Draws the string and its bows first and the kite over the string's upper end, sharing three
 * paints between the sail, two of its quarters and the bows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kite shaped like a wrapped sweet, its tail a string of bows.</summary>
internal sealed class SweetKite : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, c) = p.Paints();
        p.Stroke(Curve(0, 60, -20, 110, 10, 160, -10, 210), Ink.Alpha(0.7f), 2);
        foreach (var (x, y) in new[] { (-14f, 100f), (4f, 150f), (-6f, 196f) })
        {
            p.Fill(Leaf(x, y, x - 22, y - 8, 7, 2) | Leaf(x, y, x + 22, y - 6, 7, -2), c);
        }

        var kite = Poly(0, -90, 60, 0, 0, 70, -60, 0).Rounded(6);
        // The second paint fills the upper right and lower left quarters, which makes a chequer,
        // and the cream lines run along the joins.
        p.Fill(kite, a).With(Poly(0, -90, 60, 0, 0, 0), b).With(Poly(0, 70, -60, 0, 0, 0), b).Lines(Many(Line(0, -90, 0, 70), Line(-60, 0, 60, 0)), Cream, 3).Shade(0.2f);
        p.Both(() => p.Fill(Poly(58, 0, 92, -22, 96, 0, 92, 22).Rounded(4), a.Darker(0.15f)));
    }
}
