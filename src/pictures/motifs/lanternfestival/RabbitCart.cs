/*
 * Draws the string and ears, then the body over the ears' roots, then the cart beneath and the
 * pulsing glow. The fur colour is fixed, while one picked trim colours the eye, the cart and its
 * wheels.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glowing white rabbit lantern on little red wheels, pulled along by its string.</summary>
internal sealed class RabbitCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, trim) = (((Colour)0xFFF3EC).Exact, d.Pick(Red, Pink.Darker(0.2f), Gold.Darker(0.2f)).Exact);
        p.Shadow(90);
        p.Stroke(Curve(86, -40, 120, -30, 150, -60), Ink, 2.4f);
        // The ears start at y -120 and -124, inside the body's top at -74 - 56 = -130, so the body
        // hides their roots.
        p.Fill(Leaf(-20, -120, -60, -200, 20, 6) | Leaf(6, -124, -10, -210, 20, 4), fur).With(Leaf(-22, -126, -54, -190, 9, 5) | Leaf(4, -130, -8, -198, 9, 3), Pink.Lighter(0.1f).Exact);
        p.Fill(Oval(0, -74, 90, 56), Outward(White.Exact, fur, Pink.Lighter(0.4f).Exact)).Lines(Many(3, i => Oval(0, -74, 20 + i * 28, 56)), Pink.Exact.Alpha(0.5f), 2)
            .With(Circle(54, -86, 6), trim).With(Oval(-88, -70, 14, 14), fur.Darker(0.05f)).With(Oval(70, -64, 10, 6), Pink.Exact);
        p.Fill(Box(-70, -26, 140, 10, 4), trim);
        // Centred at -16 with radius 16, the wheels rest on the ground at 0.
        p.Fill(Circle(-50, -16, 16) | Circle(50, -16, 16), trim).With(Circle(-50, -16, 5) | Circle(50, -16, 5), Gold.Exact);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -80, 170, Lamplight, 0.4f);
        }
    }
}
