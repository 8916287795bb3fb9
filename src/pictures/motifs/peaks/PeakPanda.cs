/*
 * Draws one of three poses, each with its own shadow, limbs and body, and then calls the shared
 * local function `Head`, which paints the face last so that it overlaps the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant panda: sitting munching a bamboo stalk, ambling on all fours, or a round cub rolling over.</summary>
internal sealed class PeakPanda(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (white, black) = (White.Mix(Cream, 0.6f), PeakTouches.Fur);
        // Pose 1 walks and 2 rolls; any other value, including the default 0, sits.
        if (pose == 1)
        {
            p.Shadow(100);
            p.Fill(Box(-70, -70, 34, 72, 14) | Box(-30, -60, 30, 62, 14) | Box(40, -70, 34, 72, 14) | Box(70, -60, 28, 62, 14), black);
            p.Fill(Oval(0, -90, 96, 58), white).With(Box(30, -160, 60, 140).Turned(-15, 60, -90), black).Shade(0.2f).Shine(0.04f);
            Head(104, -112, 46);
        }
        else if (pose == 2)
        {
            p.Shadow(70);
            // Moves the origin to the cub's middle and tilts it until this branch ends, so the
            // `Head` call below takes local coordinates.
            using var roll = p.At(0, -60, 20);
            p.Fill(Circle(0, 0, 60), white).With(Oval(0, 20, 70, 26), black).Shade(0.2f).Shine(0.04f);
            p.Fill(Oval(-40, -44, 16, 22).Turned(-30, -40, -44) | Oval(46, -40, 16, 22).Turned(30, 46, -40) | Oval(-50, 40, 18, 14) | Oval(50, 40, 18, 14), black);
            Head(10, -70, 40);
        }
        else
        {
            p.Shadow(90);
            p.Cane(Curve(40, -10, 60, -120, 86, -250), 9, PeakTouches.Bamboo);
            p.Fill(Oval(-44, -18, 36, 22) | Oval(44, -18, 36, 22), black).With(Oval(-56, -18, 12, 12) | Oval(56, -18, 12, 12), black.Lighter(0.25f));
            p.Fill(Oval(0, -80, 70, 78), white).With(Box(-80, -150, 160, 40, 20), black).Shade(0.18f).Shine(0.04f);
            // The right arm's curve ends at (66, -130), close to the cane, so changing either can
            // loosen the grip.
            p.Fill(Oval(-52, -92, 20, 36).Turned(20, -52, -92) | Curve(20, -128, 50, -100, 66, -130).Limb(32, 26), black).Shine(0.05f, 0.2f);
            Head(0, -172, 52);
        }

        // Offsets are multiples of `r`, so the face keeps its proportions: the eyes sit 17.68 from
        // centre at 52 and 13.6 at 40. Only the mouth's line width is fixed.
        void Head(float x, float y, float r)
        {
            p.Fill(Circle(x - r * 0.7f, y - r * 0.75f, r * 0.34f) | Circle(x + r * 0.7f, y - r * 0.75f, r * 0.34f), black);
            p.Fill(Oval(x, y, r * 1.08f, r), white).Shade(0.16f).Shine(0.05f);
            p.Fill(Leaf(x - r * 0.55f, y + r * 0.15f, x - r * 0.2f, y - r * 0.3f, r * 0.24f) | Leaf(x + r * 0.55f, y + r * 0.15f, x + r * 0.2f, y - r * 0.3f, r * 0.24f), black);
            p.Eye(x - r * 0.34f, y - r * 0.06f, r * 0.1f);
            p.Eye(x + r * 0.34f, y - r * 0.06f, r * 0.1f);
            p.Fill(Oval(x, y + r * 0.3f, r * 0.16f, r * 0.11f), black);
            p.Stroke(Svg(FormattableString.Invariant($"M{x - r * 0.14f} {y + r * 0.48f}q{r * 0.14f} {r * 0.12f} {r * 0.28f} 0")), black, 2.5f);
        }
    }
}
