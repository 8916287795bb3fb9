/*
 * Paints a stork by calling one local wing function twice, before the body for the far wing and
 * after everything else for the near one. The two calls differ only in lean and colour, so a
 * change to the wing's shape affects both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stork on the wing with a bundle slung from its bill, flying right; the origin at its middle.</summary>
internal sealed class SkyStork : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (cloth, ribbon, _) = p.Paints();
        Wing(8, White.Darker(0.1f));
        p.Stroke("M-40 10L-120 34M-40 14L-116 46", Coral, 4);
        p.Fill(Leaf(-70, 10, 50, -2, 40), White).With("M-110 4L-140-8L-136 16Z", Ink).Shade();
        p.Fill(Curve(36, -4, 62, -20, 84, -44).Limb(20, 12, 13, 18), White).Shade(0.1f);
        p.Fill(Circle(86, -50, 11), White).With(Circle(90, -53, 2.6f), Ink);
        p.Fill(Poly(94, -56, 150, -40, 94, -44), Coral).Shade(0.15f);
        p.Stroke("M128-44Q130-10 126 14M124-44Q112-10 118 14", Bark, 2.4f);
        p.Fill("M100 10C96 44 150 48 146 12Q124 0 100 10Z", cloth).With(Many(4, i => Circle(108 + i * 10, 24 + (i % 2) * 8, 3)), Cream).Model();
        p.Fill("M112 8Q122-4 134 8L124 16Z", ribbon);
        // This is painted after the cloth and ribbon so that the face shows above the bundle's
        // edge.
        p.Fill(Circle(124, 2, 9), Peach).With(Circle(121, 0, 1.6f) | Circle(128, 0, 1.6f), Ink).Shine();
        Wing(-24, White);

        void Wing(float lean, Colour colour)
        {
            using var shoulder = p.At(4, -2, lean);
            // The eight dark feathers fan backwards, their tips going from (-36, -124) to about
            // (-113, -41). The coloured wing painted next covers their roots.
            p.Fill(Many(8, i => Leaf(-4 + i * 6, -50, -36 - i * 11, -124 + i * i * 1.7f, 20)), Ink);
            p.Fill(Svg("M34 0Q56-70 8-104Q-20-110-46-90Q-52-40-40 2Z"), colour).Lines("M-40-60Q0-70 30-40M-36-30Q0-40 32-14", colour.Darker(0.1f), 3).Shade(0.12f);
        }
    }
}
