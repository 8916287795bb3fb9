/*
 * Draws the sitting frog first, then the stalk, the hand gripping it, and finally the leaf and its
 * raindrops, so each later layer hides the ends of the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frog sitting out the shower under a lily leaf held up like an umbrella.</summary>
internal sealed class BrollyFrog : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Green, Lime.Darker(0.1f), Green.Mix(Gold, 0.3f));
        p.Shadow(70);
        p.Fill("M-70 0C-80-40-50-70 0-72C50-70 80-40 70 0Z", Down(skin.Lighter(0.15f), skin.Darker(0.15f)))
            .With(Oval(0, -24, 40, 26), Lemon.Mix(Cream, 0.4f))
            .With(Many(Circle(-46, -40, 8), Circle(50, -46, 7), Circle(-30, -58, 5)), skin.Darker(0.3f)).Shade(0.2f);
        p.Fill(Oval(-54, -4, 26, 9) | Oval(54, -4, 26, 9), skin.Darker(0.1f));
        p.Fill(Circle(-26, -80, 18) | Circle(26, -80, 18), skin).Shade(0.15f);
        p.Fill(Circle(-26, -82, 12) | Circle(26, -82, 12), White);
        // Each pupil sits 3 units right of its white's centre (-26 to -23, 26 to 29), which makes
        // the frog look sideways.
        p.Eye(-23, -82, 7);
        p.Eye(29, -82, 7);
        p.Stroke(Curve(-24, -54, 0, -44, 24, -54), Ink.Alpha(0.8f), 3);
        p.Stroke(Curve(40, -40, 56, -80, 50, -130).Thick(8), Green.Darker(0.1f), 1);
        // Runs on to y = -140, past the darker stalk beneath it, so that its end is hidden under
        // the leaf.
        p.Fill(Curve(40, -40, 56, -80, 50, -140).Thick(7), Lime.Mix(Green, 0.5f)).Round();
        p.Fill(Circle(40, -42, 10), skin);
        p.Part();
        var leaf = Svg("M-80-140C-80-210 120-220 150-150Q140-130 130-138L56-150L60-132Q-30-120-80-140Z");
        p.Fill(leaf, Down(Lime.Mix(Green, 0.4f), Forest))
            .Lines(Many(5, i => Line(56, -150, -70 + i * 48, -190 + Math.Abs(i - 2) * 20)), Green.Lighter(0.35f), 3).Model();
        p.Fill(Many(Circle(-60, -120, 5), Circle(-20, -114, 4), Circle(120, -128, 5)), Azure.Lighter(0.5f).Alpha(0.8f));
    }
}
