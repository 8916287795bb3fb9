/*
 * Paints legs, tail, body and neck in the figure's coordinates, then the head in a scaled frame
 * placed according to pose. Pose affects only the stride and the head's position, and the neck is
 * computed from that position so that it reaches the head in every case.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A Texas longhorn with its great spread of horns: walking on the drive, grazing with its head down, or turning to look.</summary>
internal sealed class DroverLonghorn(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = d.Pick((Wood.Mix(Red, 0.2f), Cream), (Bark.Lighter(0.1f), White), (Orange.Darker(0.25f), Cream), (Cream.Darker(0.06f), WestTouches.Hide), (WestTouches.Charcoal.Lighter(0.3f), White));
        p.Shadow(120);
        // The order sets the depth: the two darker legs come first and the two in full coat colour
        // overlap them. Only pose 0 swings the feet, as in -70 + 10 = -60; otherwise each foot
        // stays under its hip.
        foreach (var (x, swing, shade) in new[] { (-70f, pose == 0 ? 10f : 0, 0.18f), (64f, pose == 0 ? -10f : 0, 0.18f), (-90f, pose == 0 ? -12f : 0, 0f), (80f, pose == 0 ? 12f : 0, 0f) })
        {
            p.Fill(Curve(x, -90, x + swing * 0.4f, -44, x + swing, -8).Limb(22, 14, 14), coat.Darker(shade)).Shade(0.2f);
            p.Fill(Box(x + swing - 9, -10, 18, 10, 3), WestTouches.Charcoal);
        }

        p.Stroke("M-110-120Q-130-90-124-56", coat.Darker(0.1f), 7);
        p.Fill(Puff(-124, -54, 9, 14, 5, d), WestTouches.Charcoal);
        p.Fill(Oval(-6, -112, 110, 48), coat).With(Oval(-30, -126, 40, 24) | Oval(40, -100, 30, 20), patch).Shade(0.16f).Shine(0.05f);
        // Pose 1 lowers the head and pose 2 raises it; every other value uses the walking
        // position.
        var (hx, hy, tilt) = pose switch { 1 => (120f, -56f, 30f), 2 => (110f, -150f, -10f), _ => (118f, -128f, 10f) };
        // The bend is the midpoint of the neck's ends lifted by 10. For the walking head that
        // gives (99, -139).
        p.Fill(Curve(80, -130, (80 + hx) / 2, (hy - 130) / 2 - 10, hx - 10, hy).Limb(50, 34), coat).Shade(0.2f);
        // Only half the tilt is applied, so the grazing value of 30 turns the head by 15.
        using var head = p.At(hx, hy, tilt * 0.5f, 1.15f);
        var horns = Svg("M-30 0Q-90-10-130-30Q-150-44-156-70Q-136-50-120-44Q-80-30-30-14Q0-22 30-14Q80-30 120-44Q136-50 156-70Q150-44 130-30Q90-10 30 0Q0 6-30 0Z").Scaled(0.7f);
        // A thickened copy goes underneath first, leaving a dark rim around the pale horns.
        p.Fill(horns.Thick(7), Bark.Darker(0.1f));
        // The dark tips are drawn to the same coordinates and 0.7 scale as the horns, so both must
        // be changed together.
        p.Fill(horns, Cream.Mix(Straw, 0.4f)).With(Svg("M-156-70Q-150-44-130-30L-124-40Q-140-50-156-70ZM156-70Q150-44 130-30L124-40Q140-50 156-70Z").Scaled(0.7f), Bark).Shade(0.2f);
        p.Fill("M-24-16Q0-26 24-16L16 40Q0 52-16 40Z", coat.Lighter(0.05f)).With(Svg("M-10-18Q0-24 10-18L6 10Q0 14-6 10Z"), patch).Shade(0.15f);
        p.Fill(Oval(0, 40, 16, 12), Pink.Darker(0.2f)).With(Circle(-6, 42, 3) | Circle(6, 42, 3), Bark);
        p.Eye(-12, 4, 4);
        p.Eye(12, 4, 4);
        p.Fill(Leaf(-24, -8, -48, 4, 10) | Leaf(24, -8, 48, 4, 10), coat.Darker(0.1f));
    }
}
