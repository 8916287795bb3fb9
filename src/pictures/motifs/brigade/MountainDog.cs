/*
 * Builds the dog in layers, far legs, body, near legs, tail and head, with each tone derived from
 * one picked coat so the parts match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big shaggy mountain rescue dog in an orange harness, nose to the snow.</summary>
internal sealed class MountainDog : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Bark.Lighter(0.15f), Wood, Ink.Lighter(0.2f));
        p.Shadow(80);
        // These legs are darker and go in before the body, which covers their tops; the lighter
        // pair drawn after it reads as the nearer side.
        p.Stroke(Many(Line(-60, -50, -70, -6), Line(50, -50, 60, -6)), coat.Darker(0.15f), 18);
        p.Fill(Puff(0, -74, 80, 36, 8, p.Dice), coat).With(Box(-10, -110, 40, 80), BrigadeKit.Rescue).With(Oval(20, -50, 40, 14), White.Alpha(0.8f)).Shade(0.2f);
        p.Stroke(Many(Line(-40, -50, -36, -6), Line(30, -50, 34, -6)), coat, 18);
        p.Fill(Curve(-76, -80, -110, -100, -120, -120).Limb(18, 8), coat);
        // Inside this block the head's centre is the origin, so muzzle, ear, nose and eye move and
        // tilt together.
        using (p.At(86, -80, 20))
        {
            p.Fill(Oval(-14, -4, 14, 24).Turned(16, -14, -4), coat.Darker(0.2f));
            p.Fill(Circle(0, 0, 26) | Oval(24, 12, 20, 14), coat).With(Oval(26, 14, 16, 10), White.Alpha(0.8f)).Shade(0.15f);
            p.Fill(Oval(42, 8, 6, 5), Ink);
            p.Eye(12, -6, 3.4f);
        }
    }
}
