/*
 * Draws one bird facing right, wings first so that the body covers their roots, and uses the
 * constructor flag to choose both the tilt and the wing shape.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white gannet with black wingtips and a yellow head, gliding or folded into a dive.</summary>
internal sealed class Gannet(bool diving = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // The turn lasts until Draw returns, so wings, body, bill and eye dive as one.
        using var _ = p.At(0, 0, diving ? 70 : 0);
        if (!diving)
        {
            p.Fill(Svg("M-10-4Q-50-30-110-24L-130-16Q-60-4-10 6Z") | Svg("M10-4Q50-34 110-30L132-20Q60-4 10 6Z"), White)
                .With(Box(-140, -40, 40, 40) | Box(96, -40, 40, 40), Ink).Shade(0.2f);
        }
        else
        {
            // The dive shows a single wing swept back along the body.
            p.Fill(Svg("M-20-6Q-70-20-96-10Q-60 4-20 6Z"), White).With(Box(-110, -30, 30, 40), Ink).Shade(0.2f);
        }

        p.Fill(Svg("M-70 0Q-40-14 20-12Q54-12 60 0Q40 12-20 10Q-50 10-70 0Z"), White).With(Oval(44, -4, 16, 10), Lemon.Mix(Cream, 0.3f)).With(Poly(-74, 0, -86, -8, -86, 8), Ink.Lighter(0.2f)).Shade(0.16f).Shine(0.04f);
        p.Fill(Poly(58, -6, 90, 0, 58, 4), Steel);
        p.Eye(50, -4, 2.4f);
    }
}
