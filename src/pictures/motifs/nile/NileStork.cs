/*
 * Draws one of two separate pictures, chosen by the constructor flag, and the same flag sets the
 * movement so that pose and motion agree. The flying branch returns early, so the code after it
 * handles the standing bird alone. Both are painted back to front, because later fills cover
 * earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white stork with black flight feathers and a red bill: standing on its great stick nest, or flying with neck outstretched and legs trailing.</summary>
internal sealed class NileStork(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        if (flying)
        {
            p.Fill(Svg("M-40-6Q-70-90-10-150Q0-80 30-10Z"), White).With(Svg("M-40-100Q-30-140-10-150Q-6-120-14-90Z"), Ink).Shade(0.2f);
            p.Stroke(Many(Line(-60, 4, -170, 20), Line(-60, 0, -170, 10)), Coral, 4);
            p.Fill(Oval(0, 0, 70, 18), White).With(Svg("M-70 0Q-50 16-20 14L-40 0Z"), Ink).Shade(0.25f);
            p.Fill(Curve(60, -6, 110, -10, 150, -8).Limb(12, 8, 8), White).Shade(0.2f);
            p.Fill(Circle(152, -8, 10), White);
            p.Fill(Poly(158, -12, 214, -4, 158, -2), Red);
            // The near wing is filled after the body and overlaps it, while the far wing went down
            // before it.
            p.Fill(Svg("M-30 6Q-50 80 10 130Q10 70 30 12Z"), White.Mix(Steel, 0.2f)).With(Svg("M-10 100Q0 130 10 130Q6 100 10 80Z"), Ink).Shade(0.2f);
            p.Eye(154, -10, 2.2f);
            return;
        }

        // Tops are 26 apart and feet 22, so the nine uprights close in downwards: the first runs
        // from x -110 to -90, the last from 98 to 86.
        p.Fill(Svg("M-110 0Q-120-50-80-60H80Q120-50 110 0Z"), Bark.Lighter(0.1f)).Lines(Many(Many(9, i => Line(-110 + i * 26, -60, -90 + i * 22, 0)), Many(3, i => Line(-110, -16 - i * 16, 110, -10 - i * 18))), Bark.Darker(0.2f), 4).Shade(0.2f);
        p.Stroke(Many(Line(-6, -120, -10, -50), Line(8, -120, 10, -50)), Coral, 5);
        p.Fill(Oval(-10, -150, 54, 34), White).With(Svg("M-64-150Q-30-120 30-130L20-150Q-20-150-64-160Z"), Ink).Shade(0.3f);
        p.Fill(Curve(30, -170, 40, -210, 36, -240).Limb(14, 11, 10), White).Shade(0.3f);
        p.Fill(Circle(38, -244, 13), White).Shade(0.2f);
        p.Fill(Poly(46, -250, 100, -236, 46, -238), Red);
        p.Eye(40, -247, 2.6f);
    }
}
