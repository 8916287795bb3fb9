/*
 * Paints the microphone from its base at y 0 up to a ring and capsule that share the centre (0,
 * -430), with a random pick only for the colour of the band.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A broadcaster's ribbon microphone, a grilled capsule in its sprung ring, on a tall chrome stand.</summary>
internal sealed class RibbonMic : Motif
{
    public override void Draw(Pen p)
    {
        var chrome = Steel.Lighter(0.2f);
        p.Shadow(70);
        p.Fill(Oval(0, -8, 70, 12) | Box(-64, -14, 128, 12, 6), Ink.Lighter(0.2f)).Round();
        p.Stroke(Line(0, -12, 0, -360), chrome, 10).Round();
        p.Fill(Box(-8, -240, 16, 30, 4), Slate).Round();
        p.Stroke(Circle(0, -430, 62), chrome, 8).Shine(0.3f);
        // Springs are 62 long, the ring's radius, at 45, 135, 225 and 315 degrees; the capsule,
        // painted next, hides their inner ends.
        p.Stroke(Many(4, i => Line(0, -430, 0, -492).Turned(i * 90 + 45, 0, -430)), Steel.Darker(0.1f), 2);
        p.Fill(Box(-34, -486, 68, 112, 30), Slate.Darker(0.1f)).With(Many(8, i => Box(-30, -478 + i * 13, 60, 6, 3)), Steel.Lighter(0.1f)).With(Box(-34, -442, 68, 12), p.Dice.Pick(Red, Gold, Teal)).Model();
        p.Stroke(Line(0, -372, 0, -362), chrome, 8);
        p.Stroke(Curve(0, -20, 40, -14, 70, -6, 110, -2), Ink, 4);
    }
}
