/*
 * Draws a branch with tail and body hanging below it, then the head in a frame turned half a
 * circle. That frame lasts until Draw ends, so whatever is added at the bottom lands in the head's
 * coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A possum hanging upside down by its tail from a branch, grinning.</summary>
internal sealed class HangingPossum : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Steel.Lighter(0.1f), Steel.Mix(Slate, 0.3f));
        p.Stroke(Line(-100, -220, 100, -230), BayouKit.CypressBark, 18);
        // Painted after the branch, the tail's loop crosses in front of it. It ends at -160, 10
        // inside the top of the body at -170.
        p.Stroke("M-10-224Q-24-236-8-240Q6-236 0-210Q-4-180 0-160", Pink.Mix(fur, 0.3f), 8);
        p.Fill(Oval(0, -110, 40, 60), fur).With(Oval(6, -100, 20, 40), White.Mix(fur, 0.3f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(-30, -150, 10, 16) | Oval(30, -150, 10, 16), Ink.Lighter(0.2f));
        p.Fill(Oval(-34, -64, 10, 14) | Oval(34, -64, 10, 14), Ink.Lighter(0.2f));
        using var head = p.At(4, -42, 180);
        p.Both(() => p.Fill(Circle(24, -20, 12), Ink.Lighter(0.2f)).With(Circle(24, -20, 6), Pink));
        // In the turned frame the snout's tip at y 44 ends up above the eyes, at -86 in the body's
        // coordinates.
        p.Fill(Svg("M-28 0Q-28-28 0-28Q28-28 28 0Q10 30 0 44Q-10 30-28 0Z"), White.Mix(fur, 0.2f)).Shade(0.15f);
        p.Fill(Circle(0, 44, 5), Pink.Darker(0.2f));
        p.Eye(-11, 0, 4);
        p.Eye(11, 0, 4);
    }
}
