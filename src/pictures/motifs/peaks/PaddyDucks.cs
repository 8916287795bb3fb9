/*
 * Draws one of two separate scenes in a shared brown: three ducks on land with a shadow, returning
 * early, or a mother and ducklings closed off with a waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mother duck paddling with her ducklings in a line, or three ducks waddling along a bank.</summary>
internal sealed class PaddyDucks(bool waddling = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brown = d.Pick(Wood, Wood.Lighter(0.2f), Bark.Lighter(0.3f));
        if (waddling)
        {
            p.Shadow(110);
            for (var i = 0; i < 3; i++)
            {
                // Each duck is drawn around its own origin, at x -80, 0 and 80 with scale 1, 0.88
                // and 0.76; the shift ends with each pass, so they do not add up.
                using var at = p.At(-80 + i * 80, 0, 0, 1 - i * 0.12f);
                p.Stroke(Line(-6, -20, -8, 0) | Line(6, -20, 8, 0), Orange, 4);
                p.Fill(Oval(0, -40, 36, 24), brown).With(Leaf(-30, -44, 20, -36, 10), brown.Darker(0.2f)).Model();
                p.Fill(Svg("M20-50C20-80 30-96 44-92").Limb(14, 12), Forest.Darker(0.1f)).With(Box(16, -62, 20, 6), White);
                p.Fill(Poly(48, -96, 66, -90, 48, -86), Orange);
                p.Eye(42, -94, 2.4f);
            }

            return;
        }

        p.Fill(Oval(-80, -26, 50, 28), brown).With(Leaf(-120, -30, -60, -24, 12), brown.Darker(0.2f)).Model();
        p.Fill(Svg("M-50-40C-50-70-40-86-26-82").Limb(16, 14), Forest.Darker(0.1f)).With(Box(-54, -50, 22, 6), White);
        p.Fill(Poly(-22, -86, -2, -80, -22, -76), Orange);
        p.Eye(-28, -84, 2.6f);
        for (var i = 0; i < 3; i++)
        {
            // Ducklings are placed by adding x to every coordinate instead, at 10, 60 and 110.
            var x = 10 + i * 50f;
            p.Fill(Oval(x, -10, 18, 12) | Circle(x + 12, -22, 9), Lemon.Mix(Gold, 0.3f)).Model();
            p.Fill(Poly(x + 20, -24, x + 28, -22, x + 20, -18), Orange);
        }

        p.Waterline(150);
    }
}
