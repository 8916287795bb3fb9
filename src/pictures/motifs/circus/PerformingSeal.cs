/*
 * Draws the animal in a frame tilted by its pose, then adds the pose's prop after that frame has
 * closed, so props use untilted coordinates. Pose 0 gets the ball, pose 2 the horns, and other
 * values no prop.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sea lion sitting up on its flippers: balancing a ball on its nose, clapping, or honking a row of horns.</summary>
internal sealed class PerformingSeal(int pose) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark.Lighter(0.15f), Slate.Lighter(0.1f), Bark.Mix(Slate, 0.5f));
        var lean = pose switch { 0 => -6f, 1 => 6f, _ => 14f };
        p.Shadow(62);
        p.Fill("M-40-4Q-80-6-92 12Q-70 18-30 8Z", fur.Darker(0.25f));
        using (p.At(0, 0, lean))
        {
            p.Fill("M-48 0C-62-40-40-110-14-146C-10-170 4-188 24-190C44-192 58-178 56-160C54-148 44-142 40-132C44-90 42-30 34 0Z", fur)
                .With(Oval(14, -70, 20, 56), fur.Lighter(0.35f)).Shade(0.16f).Shine(0.05f);
            p.Fill(Oval(60, -166, 16, 11), fur.Lighter(0.2f)).With(Oval(74, -168, 5, 4), Ink);
            p.Stroke("M56-160l18 4M56-164l18-4", Cream.Alpha(0.8f), 1.4f);
            p.Eye(38, -174, 5);
            // Outside pose 0 this oval is still filled, but with alpha 0, so it does not show.
            p.Fill(Oval(36, -200 + 0, 10, 4), pose == 0 ? Gold : fur.Darker(0.1f).Alpha(0));
            var flipper = pose == 1 ? Svg("M20-110Q54-118 70-140Q74-120 36-98Z") : Svg("M18-96Q50-70 56-44Q38-54 10-74Z");
            p.Fill(flipper, fur.Darker(0.2f));
        }

        if (pose == 0)
        {
            // The tilted frame is closed by now, so the lean is added to the angle by hand: -6 +
            // 15 = 9, at a distance of 236.
            var ball = Polar(0, 0, 236, lean + 15);
            p.Fill(Circle(ball[0], ball[1], 34), Down(Red, Red.Darker(0.1f)))
                .With(Box(ball[0] - 40, ball[1] - 12, 80, 24), Gold).With(Box(ball[0] - 6, ball[1] - 40, 12, 80), Azure).Model();
        }
        else if (pose == 2)
        {
            p.Fill(Box(72, -150, 14, 130, 3) | Box(96, -150, 14, 130, 3), Slate).Round();
            // Index pairs each colour with 0, 1 or 2, which puts the bulbs at x = 76, 92 and 108.
            foreach (var (i, bulb) in new[] { Red, Blue, Gold }.Index())
            {
                p.Fill(Poly(80 + i * 16, -196, 94 + i * 16, -226, 104 + i * 16, -214), Gold).Shine(0.3f);
                p.Fill(Circle(76 + i * 16, -190, 10), bulb).Model();
            }
        }
    }
}
