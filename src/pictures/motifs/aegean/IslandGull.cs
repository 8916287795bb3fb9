/*
 * Draws a gull from fixed coordinates with y running downwards, taking no random draws; the
 * constructor flag swaps the wings while body, head, beak, tail and eye stay the same.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A yellow-legged gull on the wing, wings up or spread to glide.</summary>
internal sealed class IslandGull(bool gliding = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var grey = Steel.Mix(Slate, 0.2f);
        if (gliding)
        {
            // Both spread wings are one patch with tips level at y = -10, whereas the raised pair
            // below are two mirrored patches.
            p.Fill("M-150-10Q-80-40 0-6Q80-40 150-10Q80-20 0 10Q-80-20-150-10Z", grey).With(Svg("M-150-10Q-130-20-110-20L-120 0Z") | Svg("M150-10Q130-20 110-20L120 0Z"), Ink).Shade(0.2f);
        }
        else
        {
            p.Fill("M-10-4Q-60-90-140-110Q-80-50-30 10Z", grey).With(Svg("M-140-110Q-120-100-100-80L-116-104Z"), Ink).Shade(0.2f);
            p.Fill("M10-4Q60-90 140-110Q80-50 30 10Z", grey.Lighter(0.15f)).With(Svg("M140-110Q120-100 100-80L116-104Z"), Ink).Shade(0.2f);
        }

        // Painted after the wings so that the body hides where they join.
        p.Fill(Oval(0, 4, 46, 16), White).Model();
        p.Fill(Circle(40, -2, 13), White).Shade(0.2f);
        p.Fill(Poly(50, -4, 72, 0, 50, 4), Gold);
        p.Fill(Poly(-40, 0, -70, -6, -64, 10), grey);
        p.Eye(44, -5, 2.6f);
    }
}
