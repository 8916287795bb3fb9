/*
 * Draws the dog from fixed colours with no dice, legs first so that the body covers their tops,
 * and then the head in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The rescue hut's great shaggy mountain dog, a little keg hung at its collar.</summary>
internal sealed class RescueStBernard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        var (coat, patch) = (White, Wood.Darker(0.1f));
        p.Stroke("M-70-50L-76 0M-40-50L-36 0M50-50L44 0M80-50L86 0", coat.Darker(0.08f), 18);
        p.Fill(Oval(0, -80, 100, 46), coat).With(Oval(-20, -96, 60, 30), patch).Model();
        p.Stroke("M-96-90Q-130-80-126-40", patch, 16);
        using var head = p.At(92, -120);
        // The order makes the markings: the brown patch goes over the white head, and the white
        // box then cuts a blaze through it.
        p.Fill(Circle(0, 0, 40) | Oval(34, 14, 26, 20), coat).With(Circle(-10, -10, 30), patch).With(Box(-6, -44, 14, 60), coat).Model();
        p.Fill(Oval(-26, 10, 14, 30), patch.Darker(0.1f));
        p.Fill(Circle(58, 10, 8), Ink);
        p.Eye(20, -8, 5);
        p.Stroke("M-20 36Q10 50 30 34", Red, 8);
        p.Fill(Box(-6, 40, 30, 26, 8), Wood).Lines(Many(Line(-6, 48, 24, 48), Line(-6, 58, 24, 58)), Gold, 3).Round();
    }
}
