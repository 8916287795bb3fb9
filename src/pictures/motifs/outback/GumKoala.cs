/*
 * Draws a koala in one of two poses, with both sharing the private head routine. Pose 1 paints the
 * animal alone with its limbs reaching to the right; any other value adds a branch, a leaf crown
 * and, if asked, a baby. The fur colour is chosen once and handed to the head, so face and body
 * match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A koala: sitting sleepily in the fork of a gum branch, or hugging the trunk, sometimes with a baby on its back.</summary>
internal sealed class GumKoala(int pose = 0, bool baby = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The dice choose a tint and then its strength, which is at most 0.3, so the koala colour
        // stays dominant.
        var fur = OutbackTouches.Koala.Mix(d.Pick(Slate, Steel, Bark), d.Between(0, 0.3f));
        if (pose == 1)
        {
            p.Fill(Oval(-6, -100, 40, 56), fur).With(Oval(6, -90, 20, 40), fur.Lighter(0.35f)).Shade(0.2f);
            p.Stroke(Curve(-20, -130, 20, -136, 28, -120), fur.Darker(0.1f), 16);
            p.Stroke(Curve(-20, -70, 20, -66, 28, -76), fur.Darker(0.1f), 16);
            Head(p, -10, -156, fur);
        }
        else
        {
            p.Fill(Curve(-120, -20, -40, -34, 40, -60, 120, -90).Limb(22, 16, 10) | Curve(10, -50, 40, -110, 50, -170).Limb(14, 10, 5), OutbackTouches.PaleBark.Darker(0.08f)).Round(0.3f);
            p.GumCrown(70, -170, 40, 22, OutbackTouches.GumLeaf);
            p.Fill(Oval(-10, -90, 46, 50), fur).With(Oval(4, -80, 24, 34), fur.Lighter(0.35f)).Shade(0.2f);
            p.Stroke(Curve(20, -110, 36, -80, 40, -60), fur.Darker(0.1f), 16);
            p.Fill(Oval(-30, -44, 20, 12) | Oval(16, -48, 20, 12), fur.Darker(0.15f));
            Head(p, 0, -150, fur);
            // The baby flag is read only in this pose; with pose 1 it has no effect.
            if (baby)
            {
                // The frame tilts and halves what is drawn inside it, so the baby reuses full-size
                // coordinates. Its head, placed at (0, -10) in here, lands about 5 units above the
                // frame's origin.
                using (p.At(-46, -110, -10, 0.5f))
                {
                    p.Fill(Oval(0, 20, 40, 34), fur.Lighter(0.1f)).Shade(0.2f);
                    Head(p, 0, -10, fur.Lighter(0.1f));
                }
            }
        }
    }

    /// <summary>
    /// Draws the head around its own centre, with x and y placing that centre in whatever frame is
    /// current. This lets the baby's smaller frame scale the same face. The ears go first so that
    /// the skull covers their inner edges.
    /// </summary>
    private static void Head(Pen p, float x, float y, Colour fur)
    {
        using (p.At(x, y))
        {
            p.Fill(Circle(-36, -16, 22) | Circle(36, -16, 22), fur).With(Circle(-36, -14, 13) | Circle(36, -14, 13), Cream.Darker(0.05f)).Shade(0.15f);
            p.Fill(Oval(0, 0, 38, 33), fur).Shade(0.15f);
            p.Fill(Oval(2, 6, 11, 15), Ink.Lighter(0.1f)).With(Oval(-2, 0, 3, 5), White.Alpha(0.4f));
            p.Eye(-16, -6, 3.5f);
            p.Eye(18, -6, 3.5f);
        }
    }
}
