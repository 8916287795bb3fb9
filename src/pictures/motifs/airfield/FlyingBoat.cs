/*
 * Draws a flying boat that rocks on the water or drifts through the air. The hull, tail and struts
 * come first, the two engines next, and then the wing in a part of its own, covering the tops of
 * the engines. Only the afloat version has the wing floats and the waterline, and neither version
 * casts a shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flying boat afloat: a boat hull with a tall wing above it and two engines, about 300 across.</summary>
internal sealed class FlyingBoat(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Drift : Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = d.Pick((Red, Cream), (Navy.Lighter(0.15f), Gold), (Teal, Cream), (Gold, Navy), (Coral, White));
        var hull = Svg("M-160-70Q-40-80 80-74Q130-70 150-40Q150-6 110 0H-60L-150-40Z");
        p.Fill(hull, paint).With(Svg("M-150-40L-60 0H110Q150-6 150-30H-140Z"), trim).With(Many(5, i => Circle(-40 + i * 30, -50, 8)), Down(Navy, Azure)).Shade(0.22f).Shine(0.08f);
        p.Fill(Poly(-160, -70, -180, -140, -150, -138, -120, -72).Rounded(5), paint).With(Box(-184, -128, 70, 14), trim).Shade(0.2f);
        p.Fill(Leaf(-200, -80, -130, -80, 12), trim.Darker(0.1f));
        p.Fill("M60-74Q80-96 108-88L118-70Z", Azure.Lighter(0.3f).Alpha(0.85f)).Shine(0.3f);
        // The struts end at y = -130, inside the engine housings that span -150 to -124, so the
        // housings drawn next hide their ends.
        p.Stroke("M-20-76L-30-130M60-76L70-130", Slate, 5);
        foreach (var x in new[] { -50f, 80f })
        {
            p.Fill(Box(x - 40, -150, 74, 26, 12), Steel).With(Box(x + 20, -150, 14, 26), trim).Round();
            // The offset of 38 sets the propeller 4 beyond the housing, whose front edge is at x +
            // 34.
            Aviators.Propeller(p, x + 38, -137, 32);
        }

        p.Part();
        p.Fill("M-200-166Q0-176 200-166Q204-156 200-150Q0-146-200-150Z", paint.Darker(0.05f)).With(Box(150, -180, 60, 40), trim).With(Box(-210, -180, 50, 40), trim).Shine(0.2f).Shade(0.25f);
        if (!flying)
        {
            p.Stroke("M-176-150L-176-110M176-150L176-110", Slate, 3);
            // The floats must follow their struts, which run to y = -110, just inside the floats'
            // upper edge at -112.
            p.Fill(Oval(-176, -104, 16, 8) | Oval(176, -104, 16, 8), trim).Model();
            p.Waterline(150);
        }
    }
}
