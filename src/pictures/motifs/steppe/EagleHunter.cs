/*
 * Draws the hunter from boots to hat, then the eagle in its own frame set at the glove. The glove
 * is painted before the bird, so the talons show over it, and the raised arm is aimed at the spot
 * where the bird is placed. The wingsOpen flag adds or omits the two wings; the bird's body, head
 * and feet are drawn either way.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hunter in a fox-fur hat and an embroidered coat, his golden eagle on his raised glove.</summary>
internal sealed class EagleHunter(bool wingsOpen = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Crimson.Darker(0.2f), Navy, SteppeKit.Jade.Darker(0.3f), Plum);
        var brown = Bark.Darker(0.1f);
        p.Shadow(60);
        p.Fill(Box(-30, -50, 24, 50, 6) | Box(6, -50, 24, 50, 6) | Oval(-22, -4, 16, 7) | Oval(24, -4, 16, 7), SteppeKit.Sable);
        // Six stars at y -133 sit on the middle line of the saffron sash, which spans -140 to
        // -126, so sash and stars must move together.
        p.Fill(Poly(-34, -220, 30, -220, 48, -40, -50, -40).Rounded(12), coat)
            .With(Box(-60, -46, 120, 14), SteppeKit.Felt).Lines(Curve(-4, -220, -8, -150, -12, -48), Gold, 4).With(Box(-60, -140, 120, 14), SteppeKit.Saffron)
            .With(Many(6, i => Star(-30 + i * 12, -133, 5, 2, 4)), SteppeKit.Crimson).Shade(0.12f);
        p.Fill(Line(-20, -212, -40, -150, -30, -110).Limb(24, 20, 18), coat.Darker(0.15f));
        p.Fill(Curve(20, -212, 56, -214, 74, -250).Limb(24, 20, 20), coat).Shade(0.1f);
        p.Fill(Oval(76, -258, 16, 14), SteppeKit.Tan.Darker(0.3f)).Shade(0.2f);
        p.Fill(Circle(2, -244, 22), SteppeKit.Tan).With(Oval(12, -238, 6, 4), Coral.Alpha(0.4f)).Shade(0.1f);
        p.Eye(12, -246, 2.6f);
        p.Fill(Svg("M-30-254Q-34-296 0-300Q34-296 30-254Q20-272 0-272Q-20-272-30-254Z") | Leaf(-26, -258, -34, -206, 16) | Leaf(24, -258, 30, -218, 12), Orange.Mix(Wood, 0.3f))
            .With(Svg("M-24-284Q0-310 24-284Q10-290 0-290Q-10-290-24-284Z"), SteppeKit.Crimson).Lines(Curve(-28, -258, -14, -262, 0, -262, 14, -262, 28, -258), Cream, 6).Shade(0.12f);
        p.Part();
        // Bird coordinates are relative to this point: talons from -4 to 8 land at y -274 to -262,
        // overlapping the glove centred at -258.
        using (p.At(82, -270))
        {
            if (wingsOpen)
            {
                // Wings precede the body so that it hides their roots.
                p.Fill(Svg("M0-30C-40-70-90-110-150-112L-140-96L-156-88L-140-80L-150-70L-130-66L-136-54Q-70-40-2-6Z"), brown).With(Svg("M-20-30C-60-60-100-86-130-90L-120-64Q-70-46-20-20Z"), SteppeKit.Saffron.Mix(Wood, 0.4f).Alpha(0.5f)).Shade(0.1f);
                p.Fill(Svg("M10-30C40-80 70-120 120-140L114-124L132-118L112-108L124-98L104-92L110-80Q60-50 16-8Z"), brown.Lighter(0.05f)).Shade(0.1f);
            }

            p.Fill(Svg("M-16 0C-26-30-14-60 4-66C20-70 26-56 22-36C18-16 10 0-16 0Z"), brown).Shade(0.12f);
            p.Fill(Circle(12, -72, 12), SteppeKit.Saffron.Mix(Wood, 0.4f)).Shade(0.1f);
            p.Fill(Svg("M20-78Q32-76 32-64Q26-68 20-68Z"), Gold);
            p.Eye(14, -76, 2.6f);
            p.Fill(Box(-8, -4, 6, 12) | Box(2, -4, 6, 12), Gold);
        }
    }
}
