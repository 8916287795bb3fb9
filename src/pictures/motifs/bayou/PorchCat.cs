/*
 * Draws a cat in one of two poses, chosen by the constructor flag. Both poses share the coat pair
 * and the shadow; the sleeping branch then returns, so everything after it belongs to the sitting
 * cat. In each pose the body comes first and the head is drawn in a frame of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ginger or tabby porch cat: sitting tall with its tail curled round its feet, or stretched out asleep.</summary>
internal sealed class PorchCat(bool asleep = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Fur and stripe are picked as a pair, so one coat never gets another's stripes.
        var (fur, stripe) = d.Pick((Orange.Lighter(0.1f), Orange.Darker(0.2f)), (Slate.Lighter(0.2f), Ink.Lighter(0.2f)), (Ink.Lighter(0.15f), Ink));
        p.Shadow(70);
        if (asleep)
        {
            p.Fill(Oval(0, -30, 80, 30), fur).With(Many(4, i => Box(-50 + i * 26, -60, 10, 30, 5)), stripe).Shade(0.2f).Shine(0.05f);
            p.Fill(Curve(-70, -20, -110, -10, -100, 10, -40, 0).Limb(16, 14, 12), fur).With(Many(3, i => Box(-104 + i * 20, -20, 8, 30)), stripe);
            // Head shapes are measured from (70, -30), and this declaration holds that offset
            // until the return.
            using var sleepy = p.At(70, -30);
            p.Fill(Poly(-20, -20, -14, -46, 0, -26) | Poly(20, -20, 14, -46, 0, -26), fur).Shade(0.2f);
            p.Fill(Circle(0, 0, 30), fur).Shade(0.15f);
            p.Stroke("M-16-4Q-10 2-4-4M4-4Q10 2 16-4", Ink, 2.5f);
            p.Fill(Poly(-4, 6, 4, 6, 0, 11), Pink);
            return;
        }

        p.Fill(Curve(30, -10, 80, -10, 90, -50).Limb(16, 14, 10), fur).With(Many(3, i => Box(50 + i * 14, -60, 6, 60)), stripe);
        p.Fill(Svg("M-40 0Q-50-90 0-110Q50-90 40 0Z"), fur).With(Many(4, i => Box(-40, -90 + i * 20, 24, 7, 3)), stripe).With(Oval(0, -40, 18, 30), White.Mix(fur, 0.3f)).Shade(0.2f).Shine(0.05f);
        using var head = p.At(0, -130);
        p.Fill(Poly(-30, -10, -24, -50, -4, -26) | Poly(30, -10, 24, -50, 4, -26), fur).With(Poly(-24, -14, -22, -38, -10, -24) | Poly(24, -14, 22, -38, 10, -24), Pink).Shade(0.2f);
        // Comes after the ears so the oval covers their bases; the stripes' left edges fall at 4,
        // -4 and -12.
        p.Fill(Oval(0, 0, 36, 30), fur).With(Many(3, i => Box(-4 - i * 8 + 8, -30, 4, 14, 2)), stripe).Shade(0.15f);
        p.Fill(Oval(-12, -2, 6, 7) | Oval(12, -2, 6, 7), Lime.Mix(Gold, 0.5f)).With(Oval(-12, -2, 2, 6) | Oval(12, -2, 2, 6), Ink);
        p.Fill(Poly(-4, 8, 4, 8, 0, 13), Pink);
        p.Stroke("M8 10L30 6M8 12L30 16M-8 10L-30 6M-8 12L-30 16", White.Alpha(0.7f), 1.5f);
    }
}
