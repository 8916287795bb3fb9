/*
 * Draws one of two separate birds, chosen by the perched flag, which also decides how the motif
 * moves. The perched bird stands just above y 0 with a shadow, while the soaring one is centred on
 * the origin and has none.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden eagle, soaring with its fingers spread, or perched tall on a rock with its hood off.</summary>
internal sealed class SteppeEagle(bool perched = false) : Motif
{
    public override Movement Movement => perched ? Movement.Still : Movement.Drift;

    public override void Draw(Pen p)
    {
        var brown = Bark.Darker(0.1f);
        var gold = SteppeKit.Saffron.Mix(Wood, 0.4f);
        // This branch returns early, so the soaring shapes below are not painted over the perched
        // bird.
        if (perched)
        {
            p.Shadow(50);
            p.Fill(Svg("M-20-40L-44 10L-8 0Z"), brown.Darker(0.2f));
            p.Fill(Svg("M-34-60C-44-110-20-150 10-160C30-166 40-150 34-120C30-90 20-50 0-30C-10-20-26-30-34-60Z"), brown)
                .With(Svg("M-30-80C-34-120-16-140 10-150L0-80Z"), brown.Lighter(0.15f)).Lines(Many(4, i => Curve(-28 + i * 6, -100 + i * 16, -10 + i * 6, -70 + i * 16)), brown.Darker(0.3f), 3).Shade(0.12f);
            p.Fill(Circle(18, -166, 20), gold).Shade(0.1f);
            p.Fill(Svg("M32-172Q50-170 48-150Q42-158 32-156Z"), Gold).With(Svg("M44-160Q48-152 44-148"), Ink);
            p.Eye(24, -172, 3.4f);
            p.Fill(Box(-16, -30, 10, 28) | Box(2, -30, 10, 28), Gold);
            return;
        }

        // The outline begins and ends at x 0, so the wing and its mirror image meet along the
        // bird's middle.
        var wing = Svg("M0-6C-40-30-90-40-140-30L-150-20L-136-16L-146-6L-130-4L-138 6L-118 4L-120 14Q-60 10 0 14Z");
        p.Fill(wing, brown).With(Svg("M-10-4C-50-22-90-26-110-22L-100 6Q-50 4-10 8Z"), gold.Alpha(0.5f)).Shade(0.1f);
        // Scaling x by -1 makes the other wing, so a change to the outline reaches both sides.
        p.Fill(wing.Scaled(-1, 1), brown).Shade(0.14f);
        p.Fill(Oval(0, 2, 24, 16) | Svg("M-18 10L0 44L18 10Z"), brown.Darker(0.1f)).Shade(0.1f);
        p.Fill(Circle(0, -12, 12), gold).With(Svg("M-6-6Q0 6 6-6Z"), Gold);
    }
}
