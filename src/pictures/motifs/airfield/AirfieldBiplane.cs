/*
 * Draws one aeroplane in local coordinates and lets the two flags change its setting: parked adds
 * a shadow, a lift and a tilt, while the banner adds a tow behind the tail. Lower wing, fuselage,
 * pilot, struts and upper wing then follow from back to front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A two-winged biplane in its livery, parked tail-down on the grass or flying level, about 260 long.</summary>
internal sealed class AirfieldBiplane(bool flying = false, bool banner = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = Aviators.Livery(d);
        if (!flying)
        {
            p.Shadow(150);
        }

        // Lasts to the end of the method. When parked, the tilt brings the wheel's centre to about
        // 45 below the origin; its radius of 18 makes 63, which the lift of 62 sets at ground
        // level.
        using var tilt = p.At(0, flying ? 0 : -62, flying ? 0 : -9);
        if (banner)
        {
            p.Stroke("M-150-8L-200-4", Slate, 2.5f);
            p.Fill("M-200-34H-420Q-410-4-420 26H-200Z", Cream).With(Many(3, i => Box(-390 + i * 62, -12, 40, 12, 6)), d.Pick(Red, Navy, Teal)).Shade(0.15f);
        }

        // A parked plane skips the dice and gets its wheels; a flying one shows them by chance.
        if (!flying || d.Chance(0.6f))
        {
            p.Stroke("M10 14L28 50M52 14L28 50", Slate, 5);
            Aviators.Wheel(p, 28, 50, 18, trim);
            p.Stroke("M-146 -6L-156 18", Slate, 4);
        }

        p.Fill(Box(-40, 6, 118, 13, 6), paint.Darker(0.12f)).With(Box(50, 6, 30, 13), trim).Shade(0.2f);
        var body = Svg("M-160-26Q-60-34 50-34L86-30Q96-10 86 10L50 14Q-60 8-160-8Z");
        p.Fill(body, paint).With(Box(-70, -40, 16, 60), trim).With(Box(-180, -6, 260, 6), paint.Darker(0.15f)).With(Circle(-20, -6, 12), trim).With(Circle(-20, -6, 6), paint.Darker(0.1f)).Shade(0.2f).Shine(0.1f);
        p.Fill(Poly(-160, -26, -176, -76, -146, -72, -126, -28).Rounded(4), paint).With(Box(-180, -64, 60, 10), trim).Shade(0.2f);
        p.Fill(Leaf(-184, -14, -120, -16, 10), paint.Darker(0.15f));
        p.Fill(Box(80, -34, 18, 46, 6), Steel).Lines(Many(3, i => Line(84 + i * 5, -30, 84 + i * 5, 8)), Slate, 1.5f).Round();
        using (p.At(0, -46, 0, 0.9f))
        {
            Aviators.Head(p, Stroller.Skin(d), d.Chance(0.6f));
        }

        p.Fill("M14-34L28-58L32-34Z", Azure.Lighter(0.4f).Alpha(0.7f));
        Aviators.Propeller(p, 104, -10, 48);
        p.Part();
        p.Stroke("M-30-70L-26 8M56-70L60 8", Bark, 5);
        p.Stroke("M-30-70L60 8M56-70L-26 8", Slate.Alpha(0.8f), 1.6f);
        // Comes after the struts so that the wing hides their tops at y -70.
        p.Fill(Box(-50, -84, 132, 15, 7), paint.Lighter(0.05f)).With(Box(54, -84, 28, 15), trim).Shine(0.15f).Shade(0.2f);
    }
}
