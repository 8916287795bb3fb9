/*
 * Paints the aerial, the radio and its cage, then two notes in a gliding finale of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The site radio in its yellow roll cage, playing; notes drift up from it in the finished picture.</summary>
internal sealed class SiteRadio : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Crew.Plant, Crew.Safety, Red);
        p.Shadow(70);
        p.Stroke(Line(40, -70, 66, -150), Steel, 3);
        p.Fill(Box(-60, -76, 120, 70, 10), Ink.Lighter(0.15f)).With(Circle(-28, -40, 20), Slate).With(Circle(-28, -40, 10), Ink).With(Circle(28, -40, 20), Slate).With(Circle(28, -40, 10), Ink)
            .With(Box(-20, -70, 40, 14, 3), Mint.Exact).Shine(0.1f);
        p.Stroke(Box(-70, -86, 140, 86, 14), paint, 9);
        // Both notes must be drawn before this scope closes, or they would not share its movement.
        using (p.Finale(Movement.Glide))
        {
            using (p.At(-50, -104))
            {
                // Thickening turns the stems into shapes, so they can be joined with the note
                // heads and filled once in one even colour.
                p.Fill(Svg("M0 0V-28L16-32V-4").Thick(3) | Circle(-4, 0, 5) | Circle(12, -4, 5), Ink.Exact.Lighter(0.2f));
            }

            using (p.At(30, -110))
            {
                p.Fill(Svg("M0 0V-26").Thick(3) | Circle(-4, 0, 5) | Svg("M0-26Q10-22 12-12").Thick(3), Ink.Exact.Lighter(0.2f));
            }
        }
    }
}
