/*
 * Draws each bloom complete with its stem, the middle and highest one last, then covers the lower
 * stems with leaves and the vase.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three pompom dahlias, perfect for judging, in a green show vase.</summary>
internal sealed class ShowDahlias : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, bloom) = (p.Dice, p.Dice.Pick(Red, Coral, Pink, Violet, Orange, Lemon.Darker(0.1f)));
        p.Shadow(40);
        foreach (var (x, y) in new[] { (-44, -170), (44, -176), (0, -206) })
        {
            // The middle point is halfway between (0, -80) and the bloom, so the stem runs
            // straight.
            p.Stroke(Curve(0, -80, x * 0.5f, (y - 80) / 2, x, y), Forest, 4);
            p.Fill(Circle(x, y, 32), bloom.Darker(0.25f));
            // Three rings of ten petals sit 8, 15 and 22 from the centre, each turned half a step
            // further: i = 12 falls in ring 1 at 432 + 18 degrees, which is 90.
            p.Fill(Many(30, i => Oval(0, -8 - i / 10 * 7, 5, 6).Turned(i * 36 + i / 10 * 18).Moved(x, y)), Down(bloom.Lighter(0.3f), bloom)).Shade(0.08f);
            p.Fill(Circle(x, y, 6), bloom.Lighter(0.2f));
        }

        p.Fill(Leaf(-4, -100, -50, -120, 14) | Leaf(4, -110, 44, -126, 12), Green);
        p.Fill("M-20-100H20L28-12Q26 0 0 0Q-26 0-28-12Z", Forest.Lighter(0.15f)).Round();
        p.Fill(Box(-40, -40, 26, 16, 2), Cream);
    }
}
