/*
 * Draws the wader in two passes, both shifted down by 36. Sail and body come first under a clip
 * that hides what lies below the water. Arms, head and catch follow without it, and the waterline
 * goes over the cut at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sail-backed fisher, wading to the knees with a catch in its long jaws.</summary>
internal sealed class Spinosaurus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (skin, sail) = p.Scales();
        var back = new Backbone(78, -150, 50, -118, 0, -104, -60, -86, -110, -50, -134, -6);
        // The clip is set before the shift, so its lower edge stays at y 0; set after it, the edge
        // would sink by 36.
        using (p.Clip(Box(-200, -300, 400, 300)))
        using (p.At(0, 36))
        {
            // Ribs and spots follow the sail's arch: the middle rib tops out at -190 and the outer
            // ones at -160, while the spots run from -180 in the middle to -140 at the ends.
            p.Fill(Svg("M-86-82C-90-150-50-212 4-214C50-212 60-150 50-112Q-20-96-86-82Z"), Down(sail.Lighter(0.35f), sail))
                .Lines(Many(7, i => Line(-70 + i * 18, -86 + i * -3, -58 + i * 14, -190 + Math.Abs(i - 3) * 10)), sail.Darker(0.3f), 3.4f)
                .With(Many(9, i => Circle(-72 + i * 15, -150 - Math.Abs(i - 4) * -6 - 30 + Math.Abs(i - 4) * 4, 5)), sail.Lighter(0.5f)).Shade(0.12f);
            p.Fill(back.Flesh(30, 40, 64, 54, 30, 12), skin)
                .With(new Backbone(60, -120, 20, -72, -40, -54, -100, -30).Flesh(12, 26, 20, 8), skin.Lighter(0.5f))
                .With(p.Dapples(-70, -104, 110, 30), skin.Darker(0.22f)).Shade(0.05f, 0.16f).Shine(0.02f);
        }

        using var wade = p.At(0, 36);
        p.Stroke("M40-104L58-88L70-92M58-88L66-80", skin.Darker(0.18f), 7);
        p.Fill(Svg("M62-166C64-186 92-186 100-172L160-150Q170-142 160-136L98-132C78-132 60-146 62-166Z"), skin)
            .Lines("M96-146L160-143", skin.Darker(0.6f), 1.6f).With(Oval(152, -150, 2.6f, 2), Ink).Shade(0.06f).Shine(0.04f);
        using (p.At(150, -136, 12))
        {
            p.Fill("M-30 0C-18-14 14-14 26 0C14 14-18 14-30 0ZM22 0L40-14L36 0L40 14Z", Teal.Lighter(0.25f)).With(Many(4, i => Line(-14 + i * 8, -8, -10 + i * 8, 8).Thick(1.8f)), Teal.Darker(0.2f)).Model();
            p.Fill(Circle(-20, -2, 2.6f), Ink);
        }

        p.RoundEye(84, -168, 6);
        // The shift has to end here, or the waterline would be drawn 36 too low.
        wade.Dispose();
        p.Waterline(130);
    }
}
