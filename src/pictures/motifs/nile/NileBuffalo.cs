/*
 * Draws either pose from the same hide and horn colours. Wallowing paints a low back and returns
 * early, with no legs, tail or shadow. Both poses move the pen and call Head, so a change to the
 * head shows in both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A water buffalo with swept-back horns: standing on the bank, or wallowing up to its back in the shallows.</summary>
internal sealed class NileBuffalo(bool wallowing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Slate.Darker(0.3f), Ink.Lighter(0.2f), Slate.Mix(Bark, 0.4f));
        var horn = Straw.Mix(Steel, 0.4f);
        if (wallowing)
        {
            p.Fill(Svg("M-170 0Q-160-80-60-90Q40-94 80-60L90 0Z"), hide).Shade(0.2f).Shine(0.05f);
            using (p.At(100, -75))
            {
                Head(p, hide, horn);
            }

            // Comes after the body and head so that the water lies in front of the animal.
            p.Waterline(200);
            return;
        }

        p.Shadow(160);
        // The far legs come first and are darkened by 0.2; the near pair then overlaps them in the
        // full hide colour.
        foreach (var (x, dark) in new[] { (-120f, 0.2f), (60f, 0.2f), (-90f, 0), (90f, 0) })
        {
            p.Fill(Curve(x, -110, x + 4, -50, x, 0).Limb(22, 16, 14), hide.Darker(dark)).With(Oval(x, -4, 15, 7), Ink);
        }

        p.Fill(Svg("M-170-110Q-180-210-60-220Q80-230 130-170Q150-120 120-90Q0-80-150-90Z"), hide).Shade(0.2f).Shine(0.05f);
        p.Stroke(Curve(-168, -160, -200, -120, -190, -70), hide, 8);
        using (p.At(150, -120))
        {
            Head(p, hide, horn);
        }
    }

    /// <summary>
    /// Draws around the pen's current origin, so the caller must place the pen first. The horns are
    /// painted before the skull, which hides their roots.
    /// </summary>
    private static void Head(Pen p, Colour hide, Colour horn)
    {
        p.Fill(Svg("M-10-50Q-110-70-120 0Q-96-40-30-30Z") | Svg("M30-50Q130-70 140 0Q116-40 50-30Z"), horn).Shade(0.3f);
        p.Fill(Svg("M-30-50Q20-70 40-30Q60 20 40 50Q10 64-10 40Q-40 0-30-50Z"), hide).Shade(0.2f);
        p.Fill(Oval(26, 40, 20, 16), hide.Lighter(0.2f));
        p.Eye(20, -16, 5);
    }
}
