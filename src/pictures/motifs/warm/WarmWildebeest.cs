/*
 * Draw chooses the setting for each pose and Body paints the animal inside it. A standing or
 * leaping animal gets a shadow, while a swimming one is lowered, clipped and given a waterline.
 * Body reads the same pose value, so a new pose must be handled in both methods.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wildebeest, standing, leaping down a bank, or swimming with only its head and back above the water.</summary>
internal sealed class WarmWildebeest(int pose = 0) : Motif
{
    public override Movement Movement => pose == 2 ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        if (pose != 2)
        {
            p.Shadow(pose == 1 ? 70 : 96);
            using (p.At(0, pose == 1 ? -46 : 0, pose == 1 ? -14 : 0))
            {
                Body(p);
            }

            return;
        }

        // The clip box ends at y -80 inside a frame lowered by 84, which puts the cut at y 4
        // outside it. That hides the legs and lower belly but keeps the back and head.
        using (p.At(0, 84))
        {
            using (p.Clip(Box(-300, -400, 600, 320)))
            {
                Body(p);
            }
        }

        p.Waterline(110);
    }

    /// <summary>
    /// Paints in whatever frame Draw has opened. Only pose 1 changes the legs, so a swimmer is
    /// given standing legs too and relies on the clip to hide them.
    /// </summary>
    private void Body(Pen p)
    {
        var d = p.Dice;
        var (coat, mane) = (d.Pick(Slate.Mix(Bark, 0.4f), Slate.Mix(Wood, 0.35f)), Ink.Mix(Bark, 0.3f));
        var (back, front) = pose == 1 ? (Curve(-60, -76, -96, -50, -130, -20), Curve(50, -76, 90, -80, 96, -40)) : (Line(-60, -70, -62, 0), Line(50, -70, 54, 0));
        // The second leg of each pair is a shifted copy of the first; the extra drop when leaping
        // keeps the two from running level.
        p.Fill(back.Limb(16, 10, 8) | back.Moved(20, pose == 1 ? 8 : 0).Limb(16, 10, 8), coat.Darker(0.25f));
        p.Fill(front.Limb(14, 9, 7) | front.Moved(-18, pose == 1 ? 14 : 4).Limb(14, 9, 7), coat.Darker(0.1f));
        p.Fill(Svg("M-80-80C-84-120-50-136 0-134C40-140 70-140 80-110C84-80 60-64 20-64H-50C-70-64-78-70-80-80Z"), coat)
            .With(Many(7, i => Line(-50 + i * 14, -130, -56 + i * 14, -76).Thick(3)), mane.Alpha(0.45f))
            .With(Svg("M20-138C40-150 64-150 80-120L60-110Q40-130 20-126Z"), mane).Shade(0.12f).Shine(0.03f);
        p.Fill(Curve(-78, -100, -100, -90, -104, -60).Limb(5, 3), mane);
        p.Part();
        using var head = p.At(82, -114, pose == 1 ? 20 : 45);
        p.Fill(Svg("M-14-10C0-20 30-20 44-6C52 6 50 22 40 26H20C0 18-14 6-14-10Z"), coat.Darker(0.1f)).With(Oval(42, 16, 10, 10), mane).Lines("M0 10l36 12M2 16l30 10", mane.Alpha(0.6f), 3).Shade(0.1f);
        p.Fill(Many(8, i => Line(6 + i * 4, 18, 4 + i * 4, 36).Thick(2.4f)), Cream.Mix(coat, 0.4f));
        p.Stroke("M-6-14C-20-30-6-44 10-40M8-16C4-34 18-46 30-40", Cream.Mix(Slate, 0.35f), 5);
        p.Eye(10, -4, 3);
    }
}
