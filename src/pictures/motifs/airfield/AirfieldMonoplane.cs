/*
 * Draws a low-winged aeroplane in one paint and trim pair, on wheels, on skis or in the air. The
 * flying flag decides the movement, the shadow and the placing, while both flags together decide
 * the undercarriage. That goes down first, then the fuselage, fin, canopy, wing and tailplane, and
 * the propeller last so that it lies over the nose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sleek low-winged racing monoplane with spats over its wheels, or on skis for the snow.</summary>
internal sealed class AirfieldMonoplane(bool flying = false, bool skis = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = Aviators.Livery(d);
        if (!flying)
        {
            p.Shadow(140);
        }

        // Grounded, the plane is raised by 50 because the wheel, centred at 38 with radius 12,
        // reaches 38 + 12 = 50 below the origin; the slight tilt comes on top.
        using var lift = p.At(0, flying ? 0 : -50, flying ? -4 : -5);
        // Skis are tested first, so a flying plane keeps them, while one without skis flies with
        // no undercarriage.
        if (skis)
        {
            p.Stroke("M20 0L10 34M40 0L36 34", Slate, 5);
            p.Fill("M-16 34H70Q84 34 86 24L90 30Q86 44 70 44H-16Z", trim.Darker(0.1f)).Shine(0.2f);
        }
        else if (!flying)
        {
            p.Fill("M14 4L36 4L42 34Q26 46 12 34Z", paint.Darker(0.1f)).Shade(0.3f);
            Aviators.Wheel(p, 28, 38, 12, trim);
        }

        var body = Svg("M-150-20Q-100-30 40-30L80-26Q110-12 80 6L30 10Q-90 4-150-6Z");
        p.Fill(body, paint).With(Svg("M-150-12Q-40-12 100-10V-4Q-40 0-150-4Z"), trim).Shade(0.2f).Shine(0.08f);
        p.Fill(Poly(-150, -20, -160, -70, -136, -66, -112, -22).Rounded(5), paint).With(Circle(-140, -46, 9), trim).Shade(0.2f);
        p.Fill("M-20-30Q-10-52 16-52Q30-46 36-30Z", Azure.Lighter(0.3f).Alpha(0.85f)).Lines("M2-52V-30", Slate, 2).Shine(0.3f);
        p.Fill(Leaf(-100, 0, 90, 4, 16, 2), paint.Darker(0.18f)).Shade(0.3f);
        p.Fill(Leaf(-170, -10, -120, -10, 9), paint.Darker(0.2f));
        p.Fill(Many(3, i => Circle(-60 + i * 22, -14, 5)), trim.Darker(0.1f));
        Aviators.Propeller(p, 112, -10, 42);
    }
}
