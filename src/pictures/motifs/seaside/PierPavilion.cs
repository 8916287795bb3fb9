/*
 * Builds the pavilion upwards from the pier deck: hall, cornice, two corner turrets, then the
 * central drum with its large dome. Trim and dome colours are picked once and shared, while the
 * flags pick their own. The flag on the main dome is drawn last, in a Sway scope; the turret flags
 * are drawn outside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The pavilion at the end of the pier: a white hall under an onion dome, with flags and a row of arched windows.</summary>
internal sealed class PierPavilion : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (trim, dome) = (d.Pick(Teal, Azure, Coral, Green), d.Pick(Teal.Lighter(0.2f), Mint.Darker(0.2f), Azure.Darker(0.1f)));
        p.Shadow(120);
        p.Fill(Box(-110, -20, 220, 22) | Many(6, i => Box(-104 + i * 40, -20, 8, 22)), Slate).Round();
        p.Fill(Box(-118, -118, 236, 100, 4), Cream).With(Many(5, i => Arch(-100 + i * 42, -104, 30, 66)), Azure.Darker(0.3f))
            .With(Many(5, i => Box(-96 + i * 42, -72, 22, 4)), Cream).With(Box(-118, -30, 236, 12), trim).Shade(0.12f);
        p.Fill(Box(-126, -126, 252, 12, 3), trim).Shade();
        foreach (var x in new[] { -104f, 104f })
        {
            // The little dome appears twice on purpose: first joined to the turret so that both
            // share one outline, then again to paint that part in the dome colour.
            p.Fill(Box(x - 18, -166, 36, 48) | Svg("M-22-166Q0-214 22-166Z").Moved(x, 0), Cream).With(Svg("M-22-166Q0-214 22-166Z").Moved(x, 0), dome).With(Arch(x - 8, -160, 16, 28), Azure.Darker(0.3f)).Round();
            p.Stroke(Line(x, -196, x, -224), Ink, 3);
            p.Fill(Poly(x, -224, x + 26, -217, x, -210), d.Pick(Red, Gold, Coral));
        }

        p.Fill(Box(-58, -150, 116, 28, 3), Cream).With(Many(4, i => Arch(-46 + i * 26, -146, 16, 22)), Azure.Darker(0.3f)).Shade(0.1f);
        // Springs from -150, the top of the drum drawn just before, and covers the join.
        p.Fill("M-62-150C-66-200-30-214-14-234Q0-252 0-270Q0-252 14-234C30-214 66-200 62-150Z", dome).Lines("M-30-150Q-28-200-6-236M30-150Q28-200 6-236M0-150V-250", trim.Darker(0.2f), 3).Model();
        p.Stroke(Line(0, -266, 0, -300), Ink, 3);
        p.Fill(Circle(0, -268, 6), Gold).Model();
        using (p.Finale(Movement.Sway))
        {
            p.Fill(Poly(0, -300, 36, -292, 0, -282), d.Pick(Red, Coral, Gold));
        }
    }
}
