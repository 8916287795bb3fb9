/*
 * Draws the sidecar and its passenger first and the motorcycle and rider over them, so the machine
 * appears on the near side. Both heads come from the same helper, but each takes its own skin pick
 * from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A motorcycle with a bullet-shaped sidecar, a rider in goggles and a passenger's scarf flying.</summary>
internal sealed class SidecarMotorbike : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, car) = d.Pick((Red, Cream), (Forest.Lighter(0.1f), Gold), (Navy, Red), (Ink.Lighter(0.2f), Teal));
        p.Shadow(150);
        p.Fill("M-150-40Q-150-100-60-104Q20-104 40-60Q40-40 20-36H-130Q-150-36-150-40Z", car).With(Box(-150, -70, 190, 8), paint).Shade(0.22f).Shine(0.1f);
        Aviators.Wheel(p, -60, -24, 24, Steel);
        // This frame is closed straight after the head, because the scarf and the motorcycle below
        // use the picture's own coordinates. Left open, it would shift and shrink them all.
        using (p.At(-70, -118, 0, 0.85f))
        {
            Aviators.Head(p, Stroller.Skin(d), true);
        }

        p.Fill(Svg("M-90-98Q-130-110-160-90Q-130-96-110-86Z"), d.Pick(Gold, Red, Teal));
        p.Stroke("M20-60L80-110L140-60M80-110L110-130", paint, 10);
        p.Fill(Box(30, -100, 90, 34, 14), paint).Shade(0.2f).Shine(0.1f);
        p.Fill(Box(60, -112, 50, 14, 6), Bark);
        Aviators.Wheel(p, 20, -28, 28, Steel);
        Aviators.Wheel(p, 150, -28, 28, Steel);
        p.Fill("M60-110Q60-160 80-170L100-166Q100-130 96-110Z", Aviators.Leather).Shade(0.2f);
        using (p.At(92, -186, 0, 0.85f))
        {
            Aviators.Head(p, Stroller.Skin(d), true);
        }

        p.Stroke("M100-150L130-130", Aviators.Leather, 9);
        p.Fill(Circle(150, -96, 8), Lamplight);
    }
}
