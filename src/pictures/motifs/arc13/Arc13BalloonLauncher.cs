/*
 * Builds a figure with raised arms from the ground up, limbs before coat, then head, hat and
 * goggles. Paints() supplies the coat and scarf colours, and the hat reuses a darker scarf colour.
 * The instrument box and its cord come last, above the hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A station scientist in a bright parka, arms high as she lets the weather balloon's instrument box go.</summary>
internal sealed class Arc13BalloonLauncher : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, scarf, _) = p.Paints();
        p.Shadow(90);
        p.Fill(Line(-14, -60, -22, -4).Limb(22, 18) | Line(14, -60, 22, -4).Limb(22, 18), Navy.Darker(0.1f));
        p.Fill(Oval(-24, -2, 16, 8) | Oval(26, -2, 16, 8), Ink);
        p.Fill(Line(-22, -120, -34, -200).Limb(18, 15) | Line(22, -120, 34, -200).Limb(18, 15), coat.Darker(0.1f));
        p.Fill(Circle(-34, -204, 9) | Circle(34, -204, 9), Ink);
        // Painted after the sleeves so that it hides where they start at y -120; its hem at -60
        // meets the tops of the legs.
        p.Fill("M-34-60C-40-112-22-140 0-142C22-140 40-112 34-60Z", coat).Lines("M0-140V-60", coat.Darker(0.25f), 3).Lines("M-34-78H34", White, 6).Shade(0.2f);
        p.Fill(Box(-22, -150, 44, 14, 7), scarf);
        p.Fill(Circle(0, -166, 19), Peach.Mix(Wood, 0.2f)).With(Circle(-8, -160, 3) | Circle(8, -160, 3), Coral.Alpha(0.5f)).Lines("M-4-154Q0-150 4-154", Ink, 1.5f);
        p.Fill("M-24-170C-26-200 26-200 24-170C14-180-14-180-24-170Z", scarf.Darker(0.1f)).Shade(0.2f);
        p.Fill(Circle(0, -196, 8), White);
        p.Fill(Box(-20, -196, 12, 8, 4) | Box(8, -196, 12, 8, 4), Slate);
        p.Eye(-7, -168, 2.6f);
        p.Eye(7, -168, 2.6f);
        p.Fill(Box(-18, -240, 36, 30, 4), Blue).With(Box(-10, -232, 20, 8, 2), White).Shade(0.2f);
        p.Stroke("M0-240C10-270-8-290 4-320", Ink, 2.5f);
    }
}
