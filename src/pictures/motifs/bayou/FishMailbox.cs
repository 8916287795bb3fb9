/*
 * Layers a post, tail, painted body and face. The body reaches down to about -148 over the post,
 * so it hides the post's top at -160.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mailbox on a post, cut and painted to look like a big-mouthed fish, its flag raised.</summary>
internal sealed class FishMailbox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, fin) = (d.Pick(Teal, Gold, Coral, Lime.Darker(0.1f)), d.Pick(Red, Orange, Blue));
        p.Shadow(50);
        p.Fill(Box(-10, -160, 20, 160, 4), Wood.Darker(0.1f)).Round();
        p.Fill(Svg("M-110-200L-140-230V-150L-110-180Z"), fin).Shade(0.2f);
        p.Fill(Svg("M-110-190Q-60-250 40-230Q90-220 100-190Q90-150 40-150Q-60-140-110-190Z"), paint).With(Many(6, i => Arch(-80 + i * 24, -210, 20, 26)), paint.Darker(0.2f).Alpha(0.5f)).Model();
        p.Fill(Svg("M70-200Q100-196 100-186Q96-176 70-180Z"), Ink.Lighter(0.2f));
        p.Fill(Circle(56, -206, 10), White).With(Circle(58, -206, 5), Ink);
        // Pole and banner share the corner (-30, -270). The pole runs down to -226, past the edge
        // of the fish's back, so the flag meets the body.
        p.Fill(Box(-30, -270, 8, 44) | Box(-30, -270, 30, 18), fin);
    }
}
