/*
 * Draws a fixed body with a movable head, so the constructor flag changes nothing but the head's
 * height and tilt. The order runs from legs to body to hump, each hiding the joins beneath it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bison of the plains: a great shaggy hump, short horns and a beard, grazing or standing its ground.</summary>
internal sealed class PlainsBison(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, shag) = (d.Pick(Bark, Bark.Lighter(0.1f), Wood.Darker(0.3f)), d.Pick(Bark.Darker(0.3f), WestTouches.Charcoal.Lighter(0.1f)));
        p.Shadow(120);
        foreach (var (x, shade) in new[] { (-80f, 0.2f), (50f, 0.2f), (-96f, 0f), (70f, 0f) })
        {
            // Legs with x above 0 are the front pair and take the shaggy colour; the hind pair
            // takes the coat.
            p.Fill(Curve(x, -70, x, -36, x, -6).Limb(24, 16, 16), (x > 0 ? shag : coat).Darker(shade)).Shade(0.2f);
            p.Fill(Box(x - 10, -10, 20, 10, 3), WestTouches.Charcoal);
        }

        p.Fill(Curve(-110, -110, -126, -90, -124, -60).Limb(6, 5), coat);
        p.Fill(Oval(-30, -100, 84, 40), coat).Shade(0.16f);
        p.Fill(Puff(40, -120, 74, 66, 9, d), shag).Shade(0.2f).Shine(0.04f);
        var (hx, hy) = grazing ? (110f, -40f) : (110f, -100f);
        // Grazing lowers the head by 60 units and turns it by 30. The frame holds to the end of
        // the method, so body parts must be drawn above this line.
        using var head = p.At(hx, hy, grazing ? 30 : 0);
        p.Fill(Puff(-10, 0, 40, 38, 8, d), shag).Shade(0.2f);
        p.Fill("M0-20Q30-26 40 0Q44 24 24 30Q0 30-6 10Z", coat.Darker(0.1f)).Shade(0.15f);
        p.Fill(Puff(10, 36, 18, 18, 5, d), shag);
        p.Stroke("M-10-24Q-20-48-4-52M14-26Q20-48 36-46", Cream.Mix(Slate, 0.3f), 6);
        p.Eye(16, -6, 3.5f);
    }
}
