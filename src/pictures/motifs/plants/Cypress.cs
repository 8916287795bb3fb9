/*
 * Draws a short trunk under one tapering crown, whose width alone is varied, and dots it with
 * twelve light sprigs climbing from about y -30 to -151.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Cypress : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Foliage().Darker(0.15f));
        p.Shadow(28);
        p.Fill(Box(-5, -24, 10, 25, 2), Bark);
        p.Fill(Svg("M0-200C14-170 32-110 30-58C28-6-28-6-30-58C-32-110-12-170 0-200Z").Scaled(d.Near(1, 0.2f), 1), leaf).Shade(0.35f).Shine()
            .With(Many(12, i => Leaf(0, 0, 1, -16, 5).Moved(d.Near(0, 18), -30 - i * 11)), leaf.Lighter(0.3f));
    }
}
