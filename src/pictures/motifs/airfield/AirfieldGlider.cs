/*
 * Holds two unrelated drawings behind one flag, joined by a shared colour pair. Soaring gives a
 * view along the vertical axis, centred on the origin with no shadow, and returns early. At rest
 * gives a side view with a shadow, lifted and tilted as a whole.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-winged wooden glider banking overhead seen from below, or at rest on its skid with a wing tip down.</summary>
internal sealed class AirfieldGlider(bool soaring = true) : Motif
{
    /// <summary>
    /// Reads the same flag as the drawing, so a glider on the ground does not glide.
    /// </summary>
    public override Movement Movement => soaring ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Lemon, Red), (Azure.Lighter(0.2f), Navy), (Peach, Teal), (Mint, Coral), (Gold, Blue), (Coral.Lighter(0.2f), Navy));
        if (soaring)
        {
            p.Fill(Leaf(0, -110, 0, 170, 30), paint).With(Oval(0, -70, 10, 22), Azure.Lighter(0.2f)).Shade(0.25f).Shine(0.1f);
            p.Fill(Box(-70, 146, 140, 18, 9), paint.Darker(0.08f)).With(Box(-70, 146, 24, 18) | Box(46, 146, 24, 18), trim).Shade(0.2f);
            var wing = Svg("M-310-14Q-312-34-290-36L-24-50H24L290-36Q312-34 310-14L24 4H-24Z");
            p.Fill(wing, paint.Lighter(0.05f)).With(Box(-320, -60, 50, 80) | Box(270, -60, 50, 80), trim).Lines(Many(Line(-24, -10, -290, -8), Line(24, -10, 290, -8)), paint.Darker(0.1f).Alpha(0.7f), 2).Shade(0.25f).Shine(0.1f);
            p.Fill(Circle(-150, -20, 12) | Circle(150, -20, 12), trim);
            return;
        }

        p.Shadow(180);
        // Stays in force to the end of the method, so wings and tail tilt together with the
        // fuselage.
        using var rest = p.At(0, -34, 4);
        p.Fill("M-170-6Q-60-20 40-26Q90-28 100-12Q104 6 80 12Q-40 14-170 4Z", paint).With(Box(-180, -2, 290, 6), trim).Shade(0.22f).Shine(0.1f);
        p.Fill("M44-26Q56-46 82-38Q94-28 98-16Z", Azure.Lighter(0.3f).Alpha(0.85f)).Shine(0.3f);
        p.Fill(Poly(-170, -6, -184, -70, -160, -68, -140, -10).Rounded(4), paint).With(Box(-188, -60, 50, 12), trim).Shade(0.2f);
        p.Fill(Leaf(-198, -4, -146, -6, 9), trim);
        p.Fill(Box(0, 10, 70, 12, 6), Bark);
        p.Part();
        // Two closed outlines share one fill: the left wing drops to y 40 while the right climbs
        // to -80, giving the lowered tip.
        p.Fill("M-30-30L-230 28Q-236 38-224 40L-30-6Z M30-30L220-80Q230-72 222-62L30-6Z", paint.Lighter(0.06f)).With(Svg("M-200 18L-230 28Q-236 38-224 40L-196 32Z"), trim).Shade(0.25f).Shine(0.1f);
        // Covers the wing roots, which meet the fuselage at x -30 and 30.
        p.Fill(Box(-40, -34, 80, 24, 10), paint).Shade(0.3f);
    }
}
