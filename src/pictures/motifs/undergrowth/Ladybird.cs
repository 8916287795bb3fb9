/*
 * Draws a ladybird flying (pose 1), sitting up with a cup (pose 2) or strolling for any other
 * value. The poses share the shell colour, the number of spots and the local Head function, but
 * each has its own outline, legs and order of layers. That order gives the depth, with far limbs
 * first and near ones last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ladybird as big as a house to the grass folk: strolling, flying with her wings out, or sitting up with a cup.</summary>
internal sealed class Ladybird(int pose = 0) : Motif
{
    public override Movement Movement => pose == 1 ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(BugTouches.Shells);
        var (spots, dark) = (d.Count(2, 4), BugTouches.Chitin);
        switch (pose)
        {
            case 1:
                // The flying body is built level and tipped as a whole by this scope, so the Head
                // call inside it tilts too. There is no shadow, as she is in the air.
                using (p.At(0, 20, -16))
                {
                    p.GlassWing(Leaf(-10, -60, -150, -150, 40, 14), 0.65f);
                    p.Fill(BugTouches.BugLeg(-20, -16, -34, 10, -50, 26, 7) | BugTouches.BugLeg(20, -16, 16, 12, 4, 28, 7) | BugTouches.BugLeg(50, -18, 62, 6, 60, 26, 7), dark);
                    p.Fill(Oval(0, -40, 84, 34), dark).Shade(0.2f);
                    Head(82, -48, 0.9f);
                    p.Fill(Svg("M-70-40C-86-120 10-168 60-110Q20-70-70-40Z"), shell).With(Many(spots + 1, i => Circle(-40 + i * 26, -90 - i % 2 * 20, 12)), dark).Shade(0.2f).Shine(0.08f);
                    // The near wing goes over the shell, as the far one went under the body.
                    p.GlassWing(Leaf(0, -70, -70, -190, 36, -10), 0.65f);
                }

                break;
            case 2:
                p.Shadow(80);
                p.Fill(BugTouches.BugLeg(-30, -30, -60, -12, -78, -2, 10) | BugTouches.BugLeg(10, -30, 40, -8, 64, -2, 10), dark);
                p.Fill(Oval(0, -100, 60, 80), dark.Lighter(0.2f)).With(Oval(14, -96, 34, 56), dark.Lighter(0.35f)).Shade(0.2f);
                // Spots run down the shell 36 apart in two columns: (-84, -160), (-58, -124),
                // (-84, -88) and so on.
                p.Fill(Svg("M-6-196C-130-200-140-10-16-4Q-50-100-6-196Z"), shell).With(Many(spots + 1, i => Circle(-84 + i % 2 * 26, -160 + i * 36, 15)), dark).Shade(0.12f).Shine(0.1f);
                // Here the head follows the shell and overlaps it; in the other poses the shell
                // comes after and covers the back of the head.
                Head(8, -214, 1);
                p.Fill(BugTouches.BugLeg(-10, -130, 34, -120, 56, -150, 10), dark);
                p.Fill(Svg("M40-176H84L78-140Q62-132 46-140Z"), d.Pick(Cream, Mint, Pink)).With(Box(38, -170, 50, 8), d.Pick(Teal, Coral, Blue)).Round();
                p.Stroke("M84-168q16 4 0 20", Cream, 5);
                // The second arm is drawn after the cup and the first before it, so the cup is
                // held between them.
                p.Fill(BugTouches.BugLeg(0, -110, 30, -140, 46, -150, 10), dark);
                break;
            default:
                p.Shadow(96);
                // The far legs are darker and go under the body, and the near legs are added after
                // the shell.
                p.Fill(BugTouches.BugLeg(-40, -26, -60, -12, -72, 0, 8) | BugTouches.BugLeg(0, -26, -6, -12, -16, 0, 8) | BugTouches.BugLeg(40, -26, 54, -12, 62, 0, 8), dark.Darker(0.2f));
                p.Fill(Oval(0, -30, 86, 16), dark).Shade(0.2f);
                Head(84, -48, 1);
                // Spots alternate between a low, large one and a high, small one: (-64, -70) with
                // radius 14, then (-26, -94) with radius 11.
                p.Fill("M-98-26C-104-116 56-134 86-46Q90-26 72-22H-86Q-98-22-98-26Z", shell)
                    .With(Many(spots + 1, i => Circle(-64 + i * 38, -70 - i % 2 * 24, 14 - i % 2 * 3)), dark)
                    .Lines(Curve(-96, -30, -40, -42, 30, -40, 84, -36), shell.Darker(0.3f), 3).Shade(0.14f).Shine(0.1f, 0.45f);
                p.Fill(BugTouches.BugLeg(-30, -24, -40, -8, -52, 0, 9) | BugTouches.BugLeg(20, -24, 26, -8, 20, 0, 9) | BugTouches.BugLeg(54, -28, 74, -14, 86, 0, 9), dark);
                break;
        }

        // Head draws in its own moved and scaled space, which ends when it returns, so the
        // caller's next shapes are back in body coordinates. It takes the pen, dice and dark
        // colour from Draw.
        void Head(float x, float y, float scale)
        {
            using var head = p.At(x, y, d.Near(0, 6), scale);
            p.Feelers(8, -26, 42, dark, 3.5f);
            p.Fill(Circle(0, 0, 34), dark).With(Oval(-14, -14, 11, 9), White.Alpha(0.9f)).Shade(0.15f).Shine(0.06f);
            p.BugEye(14, -6, 12);
            p.Smile(16, 14, 16, Cream);
            p.Fill(Oval(4, 10, 6, 4), Pink.Alpha(0.8f));
        }
    }
}
