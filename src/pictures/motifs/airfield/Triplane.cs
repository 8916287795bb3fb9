/*
 * Draws the whole aircraft level, inside one frame that tilts it by -14, so parts can be placed
 * without allowing for the climb. The pilot's head has a short-lived frame of its own, and the
 * wheel and propeller return to the tilted one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stubby three-winged triplane in bright paint, nose up and climbing.</summary>
internal sealed class Triplane : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Coral, Gold, Teal, Violet);
        using var climb = p.At(0, 0, -14);
        p.Fill("M-110-14Q-40-26 40-24L70-20Q78 0 70 14L40 18Q-40 10-110 4Z", paint).With(Circle(-30, -3, 10), White).With(Circle(-30, -3, 6), Ink).Shade(0.22f).Shine(0.1f);
        p.Fill(Poly(-110, -14, -126, -56, -100, -52, -86, -16).Rounded(4), paint).With(Box(-130, -46, 44, 10), White).Shade(0.2f);
        p.Fill(Leaf(-130, -2, -84, -4, 9), paint.Darker(0.2f));
        p.Stroke("M0-66L4 40M44-66L48 40", Bark, 4);
        // The struts drawn just before span all three wings, whose fills cover them where they
        // cross. The middle wing is darkened; comparing floats is exact here because both sides
        // are the same literal.
        foreach (var y in new[] { -70f, -20f, 30f })
        {
            p.Fill(Box(-14, y, 80, 12, 6), paint.Darker(y == -20 ? 0.15f : 0)).Shine(0.15f).Shade(0.2f);
        }

        using (p.At(-6, -34, 0, 0.8f))
        {
            Aviators.Head(p, Stroller.Skin(d), true);
        }

        p.Stroke("M40 42L36 58", Slate, 4);
        Aviators.Wheel(p, 36, 60, 12, White);
        Aviators.Propeller(p, 80, -2, 40);
    }
}
