/*
 * Paints the tripod and instrument first and the explorer after a call to Part, so that the arm
 * and hand come in front of the eyepiece. Coat and scarf colours come from Paints, and the third
 * value is discarded.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An explorer in a fur cap sighting through a brass theodolite on its tripod.</summary>
internal sealed class ColdSurveyor : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, scarf, _) = p.Paints();
        p.Shadow(90);
        p.Stroke("M70-110L40-2M70-110L100-2M70-110L74-2", Wood, 5);
        p.Fill(Box(44, -138, 52, 22, 10), Gold).With(Circle(70, -127, 7), Bark).Round();
        p.Fill(Box(34, -146, 12, 18, 4), Ink);
        p.Part();
        p.Fill(Line(-14, -60, -18, -4).Limb(22, 18) | Line(14, -60, 20, -4).Limb(22, 18), Slate.Darker(0.25f));
        p.Fill(Oval(-18, -2, 15, 7) | Oval(22, -2, 15, 7), Bark.Darker(0.3f));
        p.Fill("M-32-64C-38-110-20-140 0-142C24-140 36-110 30-64Z", coat).Lines("M-32-80H30", coat.Darker(0.2f), 4).Shade(0.2f);
        // The hand at (36, -130) overlaps the eyepiece, which spans x 34 to 46, and so ties the
        // figure to the instrument; shift one and the other must follow.
        p.Fill(Line(14, -124, 34, -128).Limb(17, 15), coat.Darker(0.1f)).With(Circle(36, -130, 9), Ink);
        p.Fill(Box(-20, -150, 40, 14, 7), scarf);
        p.Fill(Circle(6, -166, 19), Peach.Mix(Wood, 0.3f)).With(Circle(-2, -160, 3) | Circle(14, -160, 3), Coral.Alpha(0.5f)).Lines("M4-156Q8-153 12-156", Ink, 1.5f);
        p.Fill(Puff(2, -186, 26, 14, 9, p.Dice), Bark.Lighter(0.3f)).Shade(0.2f, 0.18f);
        p.Eye(14, -168, 2.6f);
        p.Eye(26, -168, 2.6f);
    }
}
