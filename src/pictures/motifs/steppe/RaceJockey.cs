/*
 * Draws the shared galloping horse first and then lays the child over it, using coordinates that
 * already allow for the height of that gallop.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child jockey bareback on a racing horse, a numbered bib and a silk cap, at full stretch.</summary>
internal sealed class RaceJockey(int number = 1) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Coats);
        var silk = d.Pick(SteppeKit.Silks);
        // Gait 2 fixes the pose beneath the rider; another gait would leave the body floating or
        // sunk.
        p.Horse(coat, coat.Darker(0.45f), 2);
        p.Part();
        p.Fill(Curve(-4, -160, 16, -140, 6, -120).Limb(16, 12), SteppeKit.Sable);
        p.Fill(Svg("M-16-164L30-210L44-196L12-150Z").Rounded(8), silk).Shade(0.12f);
        p.Fill(Box(4, -196, 24, 22, 3).Turned(-40, 16, -185), White).Shade(0.06f);
        // Bars start at x 10, 15, 20 and 25, so number 7 shows four; a fifth would start at 30,
        // beyond the bib's right edge at 28.
        p.Fill(Many(Math.Min(number, 4), i => Box(10 + i * 5, -192, 3, 12)).Turned(-40, 16, -185), Ink);
        p.Fill(Line(36, -200, 66, -180).Limb(12, 10), silk.Darker(0.1f));
        p.Stroke(Line(66, -180, 100, -174), Bark, 2);
        p.Fill(Circle(48, -218, 13), SteppeKit.Tan).Shade(0.1f);
        p.Fill(Svg("M34-222Q44-244 62-230L70-226L58-224Z"), d.Pick(SteppeKit.Saffron, White, Lime)).Shade(0.1f);
        p.Eye(54, -218, 2.2f);
        p.Fill(Curve(-130, -120, -170, -100, -200, -110).Thick(10), p.Palette.Sand.Alpha(0.5f));
    }
}
