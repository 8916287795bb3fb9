/*
 * Paints a cat in one of two poses that share only the fur colour and the shadow. The sleeping
 * pose is finished first and returns early; otherwise the code goes on to the sitting one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cat sunning on the warm stones, curled asleep or sitting up with its tail round its feet.</summary>
internal sealed class VineyardCat(bool asleep = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Orange, Ink.Lighter(0.2f), Slate.Lighter(0.1f), Wood);
        p.Shadow(60);
        if (asleep)
        {
            // The four stripes start at x -40, -16, 8 and 32, each leaning 10 to the left on its
            // way down.
            p.Fill(Svg("M-80 0C-90-50-40-70 10-64C60-60 80-30 70 0Z"), fur).With(Many(4, i => Line(-40 + i * 24, -64, -50 + i * 24, -20).Thick(5)), fur.Darker(0.2f)).Shade(0.2f);
            p.Fill(Curve(70, -4, 20, 4, -60, -2).Limb(14, 8), fur.Darker(0.1f));
            p.Fill(Circle(60, -30, 26), fur).Shade(0.15f);
            p.Fill(Poly(44, -48, 48, -72, 62, -54) | Poly(66, -54, 80, -70, 82, -44), fur);
            p.Stroke(Svg("M56-30q5 4 10 0M70-30q5 4 10 0"), Ink, 2);
            return;
        }

        p.Fill(Curve(20, -4, -40, 0, -54, -40).Limb(12, 6), fur.Darker(0.1f));
        p.Fill(Svg("M-30 0C-40-60-10-110 10-110C30-110 40-60 30 0Z"), fur).With(Oval(6, -50, 14, 30), White.Alpha(0.8f)).Shade(0.2f);
        // From here to the end of the method the origin is the middle of the head, so the eye at
        // (-10, -2) lands at (-4, -132).
        using var _ = p.At(6, -130);
        p.Fill(Poly(-24, -10, -20, -44, -4, -20) | Poly(4, -20, 22, -44, 26, -10), fur);
        p.Fill(Circle(0, 0, 28), fur).Shade(0.15f);
        p.Eye(-10, -2, 4);
        p.Eye(12, -2, 4);
        p.Fill(Poly(-3, 8, 3, 8, 0, 12), Pink);
    }
}
