/*
 * Hangs the gown from a peg at the top with its hem at y = 0, and paints the sleeves last so that
 * they cover the sides of the body and the ends of the belt.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's hooded dressing gown hung on a peg, its belt dangling.</summary>
internal sealed class BathRobe : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (cloth, trim, _)) = (p.Dice, p.Paints());
        p.Fill(Box(-14, -330, 28, 22, 6), Wood).Shade(0.2f);
        // The dots form two rows of seven: i = 6 lands at (60, -180) and i = 7 starts the next row
        // at (-60, -90).
        p.Fill("M-40-300Q0-340 40-300L90-220L70 0H-70L-90-220Z", cloth).With(Many(Leaf(-40, -300, -20, -250, 14), Leaf(40, -300, 20, -250, 14)), trim)
            .With(Many(14, i => Circle(-60 + i % 7 * 20, -180 + i / 7 * 90, 5)), cloth.Lighter(0.3f)).Shade(0.16f);
        p.Fill("M-20-300Q0-320 20-300L0-180Z", cloth.Darker(0.2f));
        p.Fill(Box(-70, -130, 140, 14, 6), trim);
        p.Stroke("M40-124Q50-80 36-40", trim, 10);
        p.Fill(Leaf(-60, -230, -90, -60, 30) | Leaf(60, -230, 90, -60, 30), cloth.Darker(0.08f)).Shade(0.1f);
    }
}
