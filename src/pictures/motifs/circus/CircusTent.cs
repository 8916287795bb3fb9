/*
 * Builds the big top in three layers separated by Part: the walls with the lit doorway, the
 * striped roof with its poles and flags, and the scalloped eaves with the bulbs. Later layers
 * cover the joins of earlier ones, so the order matters.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The big top from outside: a wide striped tent on two king poles, with flags, bulbs and its doorway open.</summary>
internal sealed class CircusTent : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Gold), (Blue, Gold), (Red, Azure), (Coral, Teal));
        p.Shadow(230);
        p.Both(() => p.Stroke(Many(Line(210, -90, 250, 0), Line(150, -100, 170, 0)), Straw.Darker(0.3f), 2));
        // Eleven stripes, 20 wide and 40 apart, start at -210 and end at 190 + 20 = 210, so both
        // wall edges are painted.
        p.Fill(Box(-210, -110, 420, 110), Cream).With(Many(11, i => Box(-210 + i * 40, -110, 20, 110)), paint).Round(0.3f).Cast(Box(-210, -110, 420, 26));
        p.Fill(Arch(-46, -106, 92, 106), Down(Plum.Darker(0.5f), Orange.Exact, Lamplight));
        p.Both(() => p.Fill("M0-106Q-10-60-40-40L-38 0H-52L-46-106Z", trim.Darker(0.1f)).Lines("M-52-42H-38", Gold, 4).Shade());
        p.Halo(0, -40, 80);

        p.Part();
        p.Fill("M-230-110C-200-140-150-160-110-200L-90-270Q0-250 90-270L110-200C150-160 200-140 230-110Z", Cream)
            .With(Many(12, i => Poly(-230 + i * 38.4f, -110, -211 + i * 38.4f, -110, -76 + i * 14, -262, -90 + i * 14, -262)), paint).Round(0.28f);
        p.Both(() => p.Fill("M-110-200L-90-270L-40-252Q-70-220-110-200Z", Cream.Darker(0.06f)).Shade(0.1f));
        foreach (var x in new[] { -90f, 90f })
        {
            p.Stroke(Line(x, -268, x, -330), Ink, 5);
            p.Fill(Svg("M0-330C18-338 28-322 48-330L40-318L48-306C28-298 18-314 0-306Z").Moved(x, 0), trim);
            p.Fill(Circle(x, -332, 5), Gold);
        }

        p.Part();
        // The second set lands on every other scallop, since -192 is the second position and 64 is
        // twice the step.
        p.Fill(Many(14, i => Oval(-224 + i * 32, -110, 16, 13)), trim).With(Many(7, i => Oval(-192 + i * 64, -110, 16, 13)), paint.Lighter(0.1f));
        p.LightBulbs(14, 3.6f, i => [-224 + i * 32, -104]);
        // The ridge string sags by 10 in the middle: the ends sit at y -262, and bulb 4 at -252.
        p.LightBulbs(9, 3.2f, i => [-90 + i * 22.5f, -262 - MathF.Sin(i / 8f * MathF.PI) * -10]);
    }
}
