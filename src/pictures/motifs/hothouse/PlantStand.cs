/*
 * Draws the iron stand, then trailing stems, a fan of upright leaves and the pot. The pot comes
 * last because the foliage starts at y -220 and -230, just below its rim at -232.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall three-legged stand of painted iron with a trailing fern on top.</summary>
internal sealed class PlantStand : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, iron) = (p.Dice, p.Dice.Pick(Forest.Darker(0.15f), Ink.Lighter(0.2f), Teal.Darker(0.2f)));
        p.Shadow(56);
        p.Stroke("M-10-170Q-40-90-50 0M10-170Q40-90 50 0M0-170V0", iron, 6);
        p.Stroke("M-28-60Q0-40 28-60", iron, 4);
        p.Stroke(Many(4, i => Svg("M0 0q10-14 0-24q-8 6 0 14").Moved(-40 + i * 24, -10)), iron, 3);
        p.Fill(Box(-50, -182, 100, 14, 5), iron.Lighter(0.15f)).Round();
        // Side scales the reach and drop sets the length: -1 and 140 give a stem ending at x -64,
        // y -80.
        foreach (var (side, drop) in new[] { (-1, 140), (1, 110), (-0.5f, 90), (0.6f, 160) })
        {
            var x = side * 40;
            p.Stroke(Curve(x * 0.5f, -220, x * 1.5f, -200, x * 1.6f, -220 + drop), Forest, 2.4f);
            // Leaves alternate sides, and i * drop / 8 is whole-number division.
            p.Fill(Many(7, i => Leaf(x * 1.6f, -206 + i * drop / 8, x * 1.6f + (i % 2 * 2 - 1) * 16, -196 + i * drop / 8, 9)), Green.Lighter(d.Between(0, 0.15f)));
        }

        p.Fill(Many(9, i => Leaf(0, -230, (i - 4) * 22, -280 + Math.Abs(i - 4) * 10, 12)), Green).Shade(0.1f);
        p.Fill("M-40-232H40L32-182H-32Z", HomeDetails.Terracotta).Round();
    }
}
