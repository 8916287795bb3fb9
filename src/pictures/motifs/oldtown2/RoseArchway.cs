/*
 * Draws the white arch, then sets thirteen clumps of roses along the same outline, from near the
 * left foot over the top to near the right foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white arch wound with roses, set up for the couple to walk under.</summary>
internal sealed class RoseArchway : Motif
{
    public override void Draw(Pen p)
    {
        var (d, bloom) = (p.Dice, p.Dice.Pick(Pink, Coral, Red, Gold));
        p.Shadow(95);
        p.Stroke("M-80 0V-120Q-80-200 0-200Q80-200 80-120V0", White.Darker(0.08f), 9);
        p.Stroke("M-80 0V-120Q-80-200 0-200Q80-200 80-120V0", Steel.Lighter(0.2f), 3);
        foreach (var x in new[] { -80f, 80f })
        {
            p.Fill(Box(x - 11, -14, 22, 15, 3), Wood).Shade();
        }

        for (var i = 0; i < 13; i++)
        {
            var t = i / 12f;
            // Below 0.3 t climbs the left post, above 0.7 it descends the right one, and between
            // them it follows a half circle of radius 80 about (0, -120). So i 0 gives (-80, -30),
            // i 6 gives (0, -200) and i 12 gives (80, -30).
            var (x, y) = t < 0.3f ? (-80f, -30 - t / 0.3f * 90) : t > 0.7f ? (80f, -30 - (1 - t) / 0.3f * 90) : (-80 * MathF.Cos((t - 0.3f) / 0.4f * MathF.PI), -120 - 80 * MathF.Sin((t - 0.3f) / 0.4f * MathF.PI));
            p.Greenery(x + d.Near(0, 3), y, d.Between(15, 20), d.Between(13, 17), i % 3 == 0 ? Cream : bloom);
        }

        p.Stroke("M-60-190Q-50-170-58-150M60-190Q50-170 58-150", bloom.Lighter(0.2f), 4);
    }
}
