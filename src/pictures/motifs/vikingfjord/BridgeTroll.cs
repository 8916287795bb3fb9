/*
 * Seats a troll facing the viewer, working from the tail and rod at the back to the head at the
 * front. The flag adds only the rod and its line; the pose is the same without them. One hide
 * colour, lightened or darkened, ties the body, limbs and face together, while moss colours the
 * patches and may tint the hair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big, shy, mossy troll with a potato nose and a tuft of hair, sitting with his fishing rod and a bucket.</summary>
internal sealed class BridgeTroll(bool fishing = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hide, moss) = (d.Pick(Green.Mix(Slate, 0.4f), Teal.Mix(Slate, 0.3f), Lime.Mix(Bark, 0.5f), Slate.Mix(Violet, 0.3f).Lighter(0.2f)), d.Pick(Forest, Green.Darker(0.2f)));
        p.Shadow(110);
        p.Fill(Curve(-80, -30, -118, -10, -130, -50).Limb(18, 14, 10), hide);
        p.Fill(Circle(-130, -58, 14), hide.Darker(0.2f));
        if (fishing)
        {
            p.Stroke("M50-120L150-290", Bark.Lighter(0.1f), 5);
            // The line hangs from the rod's tip at (150, -290). It alone is drawn inside the
            // swaying scope, so rod and troll stay outside it.
            using (p.Finale(Movement.Sway))
            {
                p.Stroke("M150-290Q170-200 174-60", Cream.Alpha(0.8f), 1.6f);
            }
        }

        p.Fill("M-90-10Q-110-110-60-160Q0-190 60-160Q110-110 90-10Q0 14-90-10Z", hide).With(Puff(-40, -120, 30, 18, 5, d) | Puff(50, -70, 24, 14, 4, d), moss.Alpha(0.7f))
            .With(Oval(0, -60, 46, 50), hide.Lighter(0.2f)).Model();
        p.Fill("M-30-60Q-60-70-50-10Q-30 4-10-10Z", Bark.Lighter(0.2f)).With(Svg("M-40-30L-30-44L-20-30Z"), Bark.Lighter(0.4f)).Shade(0.2f);
        p.Fill(Curve(-40, -14, -70, 0).Limb(34, 30) | Curve(40, -14, 74, 0).Limb(34, 30), hide.Darker(0.1f)).Round(0.2f);
        // Six toes serve both feet: i 0 to 2 give x -96, -86 and -76, and the extra 140 puts i 3
        // to 5 at 74, 84 and 94.
        p.Fill(Oval(-80, -4, 28, 14) | Oval(86, -4, 28, 14), hide.Darker(0.2f)).With(Many(6, i => Circle(-96 + i * 10 + (i > 2 ? 140 : 0), -14, 5)), hide.Darker(0.35f));
        p.Arm(-70, -130, -90, -80, -50, -70, hide, hide.Lighter(0.1f), 30);
        // This hand ends at (50, -116), right by the rod's lower end at (50, -120).
        p.Arm(70, -130, 80, -100, 50, -116, hide, hide.Lighter(0.1f), 30);
        using var head = p.At(0, -190, d.Near(0, 6));
        p.Fill(Leaf(-50, -4, -86, -26, 18, 6) | Leaf(50, -4, 86, -26, 18, -6), hide).Shade(0.2f);
        p.Fill(Oval(0, 0, 56, 48), hide).Shade(0.18f).Shine(0.06f, 0.5f);
        // Seven tufts share one root at (0, -40); their tips run from x -30 to 30, odd ones 10
        // higher.
        p.Fill(Many(7, i => Leaf(0, -40, -30 + i * 10, -80 - i % 2 * 10, 10)), d.Pick(Brick, Orange.Darker(0.2f), Moss(moss)));
        p.Eye(-18, -8, 6);
        p.Eye(20, -8, 6);
        p.Fill(Oval(0, 14, 20, 18), hide.Mix(Pink, 0.3f)).Model();
        p.Stroke("M-24 34Q0 48 24 34", Ink.Lighter(0.1f), 3);
        p.Fill(Box(-10, 34, 8, 10, 2) | Box(6, 34, 8, 10, 2), Cream);

        static Colour Moss(Colour colour) => colour.Lighter(0.2f);
    }
}
