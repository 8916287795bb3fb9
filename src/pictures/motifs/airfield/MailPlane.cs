/*
 * Draws the mail plane side-on in one of two states chosen by the flying flag, which also settles
 * its movement, tilt, shadow and mail sack. Parts are painted from far to near: undercarriage and
 * sack, fuselage, tail, propeller, then the wing as a part of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The high-winged mail plane with its post horn on the side and a sack hung below, about 280 across.</summary>
internal sealed class MailPlane(bool flying = true) : Motif
{
    public override Movement Movement => flying ? Movement.Drift : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Gold), (Navy, Gold), (Forest.Lighter(0.1f), Cream), (Blue, Red));
        if (!flying)
        {
            p.Shadow(150);
        }

        // The shadow is drawn before this frame opens, so it stays at the origin while the parked
        // plane is raised 70 units and tilted. The frame holds to the end of the method, so
        // everything below moves with it.
        using var lift = p.At(0, flying ? 0 : -70, flying ? 2 : -7);
        p.Stroke("M0-22L30 40M52-22L30 40", Slate, 5);
        Aviators.Wheel(p, 30, 44, 17, Gold);
        p.Stroke("M-140-4L-148 20", Slate, 4);
        // The sack goes in before the fuselage, whose fill then covers the top of its cord at y 0.
        if (flying)
        {
            p.Stroke("M70 0L66 30", Bark, 3);
            p.Fill(Svg("M58 30H74L78 40Q96 56 90 74Q66 88 44 74Q38 56 54 40Z"), Aviators.Canvas.Darker(0.12f)).With(Circle(67, 60, 10), Red.Alpha(0.8f)).Lines(Line(54, 38, 78, 38), Bark, 4).Shade(0.25f);
        }

        p.Fill("M-150-38Q-40-50 60-50L96-44Q108-20 96 2L60 6Q-40 6-150-16Z", paint).With(Box(-160, -24, 270, 8), trim)
            .With(Svg("M-70-30Q-60-42-44-36L-30-36Q-26-28-32-26L-44-26Q-62-18-70-30Z"), Gold).Shade(0.22f).Shine(0.08f);
        p.Fill(Many(3, i => Box(-6 + i * 24, -44, 18, 14, 3)), Down(Navy, Azure));
        p.Fill(Poly(-150, -38, -166, -96, -136, -92, -116, -40).Rounded(4), paint).With(Box(-170, -80, 60, 12), trim).Shade(0.2f);
        p.Fill(Leaf(-176, -26, -120, -28, 10), paint.Darker(0.2f));
        Aviators.Propeller(p, 112, -22, 46);
        p.Part();
        p.Stroke("M-40-66L-10-22M60-66L40-22", Slate, 4);
        p.Fill("M-110-74Q-20-80 100-74Q104-64 100-60Q-20-56-110-60Z", paint.Lighter(0.08f)).With(Box(60, -80, 44, 24), trim).Shine(0.2f).Shade(0.25f);
    }
}
