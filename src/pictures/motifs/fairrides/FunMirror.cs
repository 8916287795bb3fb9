/*
 * Shows one reflected figure in one of three frames, and distorts it by drawing head, shirt and
 * legs in other proportions, not by warping a picture. Glass, skin and shirt are chosen before the
 * switch, so the three kinds share them and make the same rolls.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gilded mirror of the mirror maze that stretches, squashes or ripples whoever stands before it.</summary>
/// <param name="kind">0: a tall oval that stretches, 1: a wide arch that squashes, 2: a scalloped glass that ripples.</param>
internal sealed class FunMirror(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, _)) = (p.Dice, p.Paints());
        var glass = Down(Azure.Lighter(0.45f), Mint.Mix(Violet, 0.3f));
        var (skin, shirt) = (Stroller.Skin(d), d.Pick(Coral, Gold, Lime, Pink));
        p.Shadow(kind == 1 ? 96 : 50);
        switch (kind)
        {
            case 0:
                p.Fill(Box(-32, -16, 64, 16, 6) | Box(-6, -40, 12, 30), Gold.Darker(0.2f)).Round();
                // 0.785 is about a quarter of pi, so eight studs go once round, at radii 50 and
                // 97, between the glass (44 by 92) and the edge of the frame (56 by 104).
                p.Fill(Oval(0, -140, 56, 104), Gold).With(Many(8, i => Circle(MathF.Cos(i * 0.785f) * 50, -140 + MathF.Sin(i * 0.785f) * 97, 5)), paint).Model();
                p.Fill(Oval(0, -140, 44, 92), glass).With(Oval(0, -206, 9, 22) | Box(-9, -182, 18, 100, 8), shirt).With(Oval(0, -212, 8, 18), skin).With(Circle(-3, -214, 1.8f) | Circle(3, -214, 1.8f), Ink)
                    .With(Box(-8, -84, 6, 36, 3) | Box(2, -84, 6, 36, 3), Navy).Lines(Line(-30, -190, -12, -216), Cream.Alpha(0.7f), 5);
                break;
            case 1:
                p.Fill("M-100 0V-110Q-100-180 0-180Q100-180 100-110V0Z", Gold).With(Many(7, i => Star(i * 30 - 90, -8, 7, 3)), paint).Model();
                // Here the head is 88 wide and 48 high, against 16 by 36 in the tall glass.
                p.Fill("M-86-16V-108Q-86-164 0-164Q86-164 86-108V-16Z", glass).With(Oval(0, -58, 62, 34), shirt).With(Oval(0, -110, 44, 24), skin).With(Circle(-15, -112, 3.6f) | Circle(15, -112, 3.6f), Ink)
                    .With(Box(-50, -28, 40, 12, 5) | Box(10, -28, 40, 12, 5), Navy).With(Oval(0, -134, 44, 10), trim).Lines(Line(-70, -120, -40, -150), Cream.Alpha(0.7f), 6);
                break;
            // Any kind other than 0 or 1 ends up here, not just 2.
            default:
                p.Fill(Box(-22, -12, 10, 12) | Box(12, -12, 10, 12), Wood.Darker(0.3f));
                // Five circles down either side, 42 apart, are joined to the box to make the
                // scalloped edge.
                p.Fill(Box(-64, -220, 128, 210, 20) | Many(5, i => Circle(-64, -190 + i * 42, 16) | Circle(64, -190 + i * 42, 16)), trim).With(Circle(0, -222, 20), Gold).Round();
                p.Fill(Box(-50, -206, 100, 184, 14), glass)
                    .With(Svg("M-8-176C-30-150 24-130 4-104C-20-80 26-64 6-40H22C42-64-4-80 20-104C40-130-14-150 8-176Z"), shirt).With(Oval(2, -188, 16, 14), skin).With(Circle(-3, -190, 2) | Circle(7, -190, 2), Ink)
                    .Lines(Line(-36, -170, -20, -196), Cream.Alpha(0.7f), 5);
                break;
        }
    }
}
