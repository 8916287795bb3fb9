/*
 * Draws one of two poses from the same coat colours and shadow; the lying branch returns early, so
 * the code after it is the sitting dog. Each pose paints tail and body first, then opens a frame
 * for the head, in which ears, nose and eye are placed around the head's centre at 0, 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A husky of the polar camp, sitting with its ears up and its tail curled, or lying curled against the cold.</summary>
internal sealed class PolarHusky(bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (back, belly) = d.Pick((Slate.Lighter(0.1f), White), (Bark, Cream), (Ink.Lighter(0.25f), White), (Wood, Cream));
        p.Shadow(70);
        if (lying)
        {
            p.Fill(Oval(0, -34, 80, 34), back).With(Oval(10, -20, 60, 14), belly).Model();
            p.Fill("M-70-30Q-100-60-60-70Q-30-70-40-40Z", back).Shade(0.2f);
            using var rest = p.At(60, -40);
            p.Fill(Circle(0, 0, 26) | Oval(26, 8, 18, 10), back).With(Oval(12, 10, 22, 12), belly).Model();
            p.Fill(Poly(-16, -16, -10, -44, 4, -22) | Poly(4, -22, 14, -46, 20, -20), back.Darker(0.15f));
            p.Fill(Circle(42, 6, 5), Ink);
            // A shallow curve makes a closed eye here, where the sitting pose calls Eye for an
            // open one.
            p.Stroke("M8-6q5-4 10 0", Ink, 2);
            return;
        }

        // The tail precedes the body so that its root is hidden behind the haunches.
        p.Fill("M-50-30Q-90-60-70-100Q-50-90-40-60Z", back).With(Leaf(-70, -96, -50, -60, 8), belly).Shade(0.2f);
        p.Fill(Oval(-6, -56, 46, 56), back).With(Oval(12, -50, 24, 40), belly).Model();
        p.Stroke("M10-20L14 0M32-24L38 0", belly.Darker(0.05f), 13);
        using var face = p.At(16, -118);
        p.Fill(Circle(0, 0, 32) | Oval(30, 12, 20, 13), back).With(Oval(16, 10, 26, 18) | Circle(4, -8, 10), belly).Model();
        p.Fill(Poly(-20, -18, -14, -60, 2, -28) | Poly(6, -28, 18, -62, 26, -22), back.Darker(0.15f));
        p.Fill(Circle(48, 10, 7), Ink);
        p.Eye(14, -6, 4.5f);
    }
}
