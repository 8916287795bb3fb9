/*
 * Layers the glider from back to front: control frame, wing, pod, then the pilot's head and arm.
 * The order lets the wing cover the top of the frame and the pod cover its bar.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hang glider's swept delta wing, its pilot lying in a pod beneath the bar.</summary>
internal sealed class HangGlider : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, (sail, band, pod)) = (p.Dice, p.Paints());
        p.Stroke(Many(Line(0, -10, -30, 40, 30, 40, 0, -10), Line(0, 40, 0, 60)), Steel.Darker(0.2f), 3);
        // The band shares the wing's centre points (0, -44) and (0, -14) but reaches only 60
        // either way against 120, so it colours the middle half.
        p.Fill(Svg("M-120 6Q-60-8 0-44Q60-8 120 6Q60-4 0-14Q-60-4-120 6Z"), sail).With(Svg("M-60-14Q-30-30 0-44Q30-30 60-14Q30-10 0-14Q-30-10-60-14Z"), band)
            .Lines("M0-44V-14", band.Darker(0.2f), 4).Shade(0.25f).Shine(0.05f);
        p.Fill(Svg("M-46 40Q-46 28-30 28H40Q56 30 58 42Q50 54 34 54H-30Q-46 52-46 40Z"), pod).Shade();
        p.Fill(Circle(50, 38, 12), d.Pick(White, Gold, Red)).With(Box(50, 32, 14, 8, 3), Ink.Lighter(0.2f)).Shine();
        p.Stroke(Line(40, 44, 26, 40), d.Pick<Colour>(0xF9C9A4, 0xC98A5E), 6);
    }
}
