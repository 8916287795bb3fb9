/*
 * Draws one of two separate poses that share the dice-picked coat and patch colours. The trotting
 * branch finishes the dog and returns; the sitting pose below it adds goggles, strap and a red
 * piece under the chin. In both, the head has its own origin, so it can be shifted without
 * touching its features.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The airfield's terrier, sitting up in its own little flying goggles, or trotting with its tail up.</summary>
internal sealed class AirfieldDog(bool trotting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = d.Pick((Cream, Bark), (White, Ink), (Wood.Lighter(0.2f), Bark.Darker(0.1f)), (Straw, Wood));
        p.Shadow(60);
        if (trotting)
        {
            p.Stroke("M-50-50L-60 0M-30-50L-24 0M40-50L30 0M58-50L66 0", coat.Darker(0.15f), 12);
            p.Fill(Oval(0, -70, 70, 32), coat).With(Oval(-20, -80, 24, 18), patch).Model();
            p.Stroke("M-66-80Q-90-110-80-130", coat, 10);
            using var head = p.At(70, -96);
            p.Fill(Circle(0, 0, 28) | Oval(26, 8, 18, 12), coat).Model();
            p.Fill(Leaf(-10, -18, -24, -50, 14, 4), patch);
            p.Fill(Circle(42, 6, 6), Ink);
            p.Eye(12, -4, 4);
            // Leaving here also ends the head's using scope, which restores the pen before the
            // method returns.
            return;
        }

        p.Fill(Oval(-10, -50, 44, 52), coat).With(Oval(-24, -50, 20, 28), patch).Model();
        p.Stroke("M-50-10Q-76-20-70-50", coat, 10);
        p.Stroke("M10-30L16 0M30-30L36 0", coat.Darker(0.1f), 12);
        using var face = p.At(14, -110);
        p.Fill(Circle(0, 0, 32) | Oval(28, 12, 20, 14), coat).Model();
        p.Fill(Leaf(-14, -20, -34, -56, 16, 4) | Leaf(10, -24, 16, -58, 14, -4), patch);
        p.Fill(Circle(46, 10, 7), Ink);
        p.Stroke(Line(-26, -14, 30, -14), Aviators.Leather, 4);
        // Lenses 3 smaller than the steel circles leave the rims showing, and they go over the
        // strap.
        p.Fill(Circle(6, -10, 10) | Circle(26, -10, 9), Steel).With(Circle(6, -10, 7) | Circle(26, -10, 6), Azure.Lighter(0.3f)).Shine(0.2f);
        p.Fill(Leaf(10, 24, 20, 60, 10), Red);
    }
}
