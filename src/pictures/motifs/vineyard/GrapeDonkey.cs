/*
 * Stacks the donkey from its far side to its near side, then loads the basket over its back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey donkey with long ears, carrying two panniers of grapes down between the rows.</summary>
internal sealed class GrapeDonkey : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Slate.Lighter(0.2f), Bark.Lighter(0.3f), Slate);
        p.Shadow(90);
        // These legs are darker and drawn before the body, so they read as the far pair; the near
        // pair is stroked after it, over the belly.
        p.Stroke(Many(Line(-50, -50, -56, 0), Line(40, -50, 50, 0)), coat.Darker(0.2f), 14);
        p.Fill(Oval(-4, -80, 70, 36), coat).With(Oval(0, -56, 50, 10), coat.Lighter(0.35f)).Shade(0.2f);
        p.Stroke(Many(Line(-36, -50, -30, 0), Line(30, -50, 26, 0)), coat, 14);
        p.Fill(Box(-42, -8, 14, 8) | Box(20, -8, 14, 8), Ink);
        p.Fill(Curve(-70, -90, -84, -70, -86, -40).Limb(6, 4), coat.Darker(0.2f));
        p.Fill(Curve(50, -100, 70, -140, 96, -150).Limb(26, 20), coat).Shade(0.2f);
        // Covers the end of the neck at (96, -150), which hides the join.
        p.Fill(Blob(86, -168, 120, -150, 134, -120, 116, -112, 92, -130), coat).With(Oval(124, -120, 12, 10), coat.Lighter(0.4f)).Shade(0.15f);
        p.Fill(Leaf(88, -160, 70, -210, 10) | Leaf(96, -162, 94, -214, 10), coat.Darker(0.1f));
        p.Eye(106, -146, 3.4f);
        p.Wickerwork(Svg("M-44-120H30L24-60H-38Z"));
        p.Fill(Puff(-6, -124, 38, 14, 7, d), d.Pick(Vintage.Grapes)).Model();
    }
}
