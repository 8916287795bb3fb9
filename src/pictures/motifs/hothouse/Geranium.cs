/*
 * Draws three flower heads on curved stems, then five leaves lower down, then the planter. That
 * order lets the leaves cover the stems and the pot cover their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Geranium : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal) = (p.Dice, p.Dice.Pick(Red, Coral, Pink, Violet, Blue.Lighter(0.2f)));
        p.Shadow(46);
        foreach (var (x, y) in new[] { (-42, -150), (44, -144), (2, -176) })
        {
            p.Stroke(Curve(0, -66, x * 0.7f, y * 0.75f, x, y), Forest, 4);
            p.Fill(Puff(x, y, 28, 25, 8, d), petal.Darker(0.18f));
            // Each run of four circles is one floret, as i / 4 picks the floret and i * 90 its
            // petal. Floret 0 stays central; the others move out 17 before turning by 72 degree
            // steps.
            p.Fill(Many(24, i => Circle(0, -4.6f, 4.2f).Turned(i * 90).Moved(0, i < 4 ? 0 : -17).Turned(i / 4 * 72).Moved(x - 1, y - 1)), petal.Lighter(0.14f));
            p.Fill(Many(6, i => Circle(0, i == 0 ? 0 : -17, 1.8f).Turned(i * 72).Moved(x - 1, y - 1)), Lemon);
        }

        foreach (var (x, y) in new[] { (-20, -110), (22, -108), (-48, -88), (48, -86), (0, -86) })
        {
            p.Fill(Puff(x, y, 23, 19, 7, d), Green.Darker(d.Between(0, 0.2f))).Lines(Oval(x, y, 11, 8), Forest, 3).Shine();
        }

        p.Planter();
    }
}
