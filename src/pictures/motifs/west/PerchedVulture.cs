/*
 * Draws two separate pictures in one plumage colour, chosen by the constructor flag. The soaring
 * bird is seen spread around the origin and returns early. The perched bird stands on a stump at y
 * = 0 and is built up from tail to head. The same flag sets the Movement, so the motion always
 * matches the pose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A vulture hunched on a stump with its bald red head, or soaring on broad fingered wings.</summary>
internal sealed class PerchedVulture(bool soaring = false) : Motif
{
    public override Movement Movement => soaring ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plumage = d.Pick(WestTouches.Charcoal.Lighter(0.15f), Bark.Darker(0.2f));
        if (soaring)
        {
            var wing = Svg("M0 0Q-60-30-150-20L-180-4L-150 0L-170 14L-136 12L-150 28L-110 20Q-50 24 0 16Z");
            // The right wing is the left one mirrored about x = 0. The pale tips are written out
            // for both sides, so a new wing-tip shape needs the same edit in both paths.
            p.Fill(wing | wing.Scaled(-1, 1), plumage).With(Svg("M-150-20L-180-4L-150 0L-170 14L-136 12L-150 28L-110 20L-100 0Z") | Svg("M150-20L180-4L150 0L170 14L136 12L150 28L110 20L100 0Z"), plumage.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Oval(0, 6, 22, 30), plumage.Darker(0.1f));
            p.Fill(Circle(0, -26, 12), Coral.Darker(0.1f));
            // Leaves before the shadow, which belongs to the perched bird alone.
            return;
        }

        p.Shadow(60);
        p.Fill(Box(-50, -60, 100, 60, 8), WestTouches.Weathered).Lines(Oval(0, -60, 50, 10), WestTouches.Weathered.Lighter(0.2f), 4).Round();
        p.Fill(Poly(-40, -70, -76, -20, -20, -60), plumage.Darker(0.15f));
        p.Fill("M-40-64Q-60-120-30-160Q0-184 34-160Q56-120 40-64Q0-56-40-64Z", plumage).Shade(0.2f);
        p.Fill("M-44-150Q-70-110-64-40L-44-30Q-20-60-10-100Q-10-140-44-150Z", plumage.Lighter(0.12f))
            .Lines(Many(4, i => Curve(-60 + i * 6, -130 + i * 22, -44 + i * 8, -116 + i * 22, -26 + i * 6, -120 + i * 24)), plumage.Darker(0.2f), 3).Shade(0.2f);
        // The claws cross the stump's top at y = -60, so they must come after both stump and body.
        p.Fill(Svg("M-20-66L-14-52L-8-66L-2-52L4-66Z") | Svg("M10-66L16-52L22-66L28-52L34-66Z"), Straw.Darker(0.3f));
        p.Fill(Puff(10, -164, 32, 14, 8, d), Cream.Mix(Slate, 0.3f));
        // Starts inside the ruff and follows it, so the neck rises out of the feathers. The head
        // then covers its upper end.
        p.Stroke("M14-170Q24-200 40-208", Coral.Darker(0.15f), 12);
        p.Fill("M30-220Q50-226 62-212Q70-200 60-198Q48-206 34-204Z", Coral.Darker(0.1f)).With(Svg("M54-214Q70-210 70-198L60-198Z"), Straw).Shade(0.15f);
        p.Eye(44, -214, 3);
    }
}
