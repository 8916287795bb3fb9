/*
 * Picks fur and casts the shadow once for both poses; the sitting cat is drawn in its own branch,
 * which returns before the curled one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ginger or tabby cat curled asleep in the sun, or sitting up watching, its tail round its feet.</summary>
internal sealed class PeakCat(bool sitting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Orange, Orange.Mix(Cream, 0.3f), Slate.Lighter(0.2f));
        p.Shadow(70);
        if (sitting)
        {
            // Drawn before the body, so the body hides the tail's root.
            p.Fill(Svg("M30-6C70-4 80-30 60-40").Limb(14, 10), fur.Darker(0.1f));
            p.Fill(Oval(0, -50, 40, 50), fur).With(Many(3, i => Leaf(-36, -60 + i * 16, -10, -64 + i * 16, 4)), fur.Darker(0.25f)).With(Oval(10, -40, 18, 30), Cream).Model();
            p.Fill(Poly(-24, -130, -20, -160, -4, -138) | Poly(24, -130, 20, -160, 4, -138), fur.Darker(0.1f));
            p.Fill(Circle(0, -118, 28), fur).Shade(0.2f);
            p.Eye(-10, -120, 4);
            p.Eye(10, -120, 4);
            p.Fill(Poly(-3, -110, 3, -110, 0, -106), Pink.Darker(0.2f));
            return;
        }

        p.Fill(Oval(0, -34, 70, 34), fur).With(Many(4, i => Leaf(-50 + i * 24, -62, -44 + i * 24, -36, 5)), fur.Darker(0.25f)).Model();
        // Here the tail comes after the body, so it lies across the front.
        p.Fill(Svg("M60-20C40 0-40 4-66-14").Limb(16, 12), fur.Darker(0.1f));
        p.Fill(Poly(44, -70, 50, -94, 62, -72) | Poly(70, -66, 82, -86, 84, -60), fur.Darker(0.1f));
        p.Fill(Circle(64, -52, 24), fur).Shade(0.2f);
        // Two shallow arcs stand for closed eyes, where the sitting pose uses `Eye`.
        p.Stroke(Svg("M54-54q5 4 10 0M68-54q5 4 10 0"), Ink, 2.4f);
    }
}
