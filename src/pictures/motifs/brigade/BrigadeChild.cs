/*
 * Draws one child in a pose chosen by number, with the shared Child method doing the figure and a
 * held callback adding the toy. The callback runs after the body and before the near arm, in the
 * child's leaning hip frame. Its colour picks therefore come after those Child makes for itself.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child at the open day in a red toy helmet: waving a flag, holding a balloon, pointing, with a toy hose, or holding up a teddy.</summary>
internal sealed class BrigadeChild(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        switch (pose)
        {
            case 1:
                p.Child(0, (-16, -4), (30, -80), held: () =>
                {
                    p.Stroke(Curve(30, -80, 40, -140, 36, -200), Slate.Lighter(0.3f), 2);
                    p.Fill(Oval(36, -230, 26, 32), d.Pick(Red, Blue, Gold, Teal)).Model();
                });
                break;
            case 2:
                p.Child(-6, (-14, -6), (60, -70), stride: 6, helmet: false);
                break;
            case 3:
                p.Child(8, (30, -20), (40, -16), stride: 8, held: () =>
                {
                    // The hose starts 60 below the hip, which is itself 62 above the ground, so it
                    // trails from about ground level up to the near hand.
                    p.Stroke(Curve(-60, 60, -20, 40, 10, -10, 40, -20), BrigadeKit.Engine, 8);
                    p.Spray(50, -24, 170, 10, 40, 7);
                });
                break;
            case 4:
                p.Child(0, (-30, -90), (28, -96), helmet: false, held: () =>
                {
                    // From this origin the teddy's body reaches down to y = -70, in front of the
                    // child's head, whose top is at y = -94.
                    using (p.At(0, -118))
                    {
                        var fur = d.Pick(Wood, Gold.Darker(0.15f), Bark.Lighter(0.2f));
                        p.Fill(Circle(-16, -16, 9) | Circle(16, -16, 9) | Circle(0, 0, 20) | Oval(0, 30, 20, 18), fur).Model();
                        p.Eye(-6, -2, 2);
                        p.Eye(6, -2, 2);
                    }
                });
                break;
            // Pose 0 and numbers outside 1 to 4 give the flag waver.
            default:
                p.Child(0, (-14, -4), (32, -90), held: () =>
                {
                    p.Stroke(Line(32, -80, 30, -160), Wood, 4);
                    p.Fill(Poly(30, -160, 80, -146, 30, -130), d.Pick(BrigadeKit.Engine, Teal, Gold));
                });
                break;
        }
    }
}
