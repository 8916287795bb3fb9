/*
 * Paints a crocodile in one of two separate poses chosen by the constructor flag. Both poses share
 * only the hide colour picked at the top: the swimming branch paints its parts over a ripple and
 * returns, so the basking code runs only when the flag is false. Shapes go down back to front,
 * with y negative above the ground line at 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A river crocodile: basking long on a sandbank with its jaws agape, or slipping through the water with eyes and ridges showing.</summary>
internal sealed class NileCrocodile(bool swimming = false) : Motif
{
    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Forest.Mix(NileKit.Reed, 0.3f), Forest.Mix(Slate, 0.3f), NileKit.Papyrus.Darker(0.3f));
        if (swimming)
        {
            p.Ripple(200);
            // Ridge i starts at x -180 + i * 30 and is 20 wide, so the ten of them run from -180
            // to 110 with gaps of 10.
            p.Fill(Svg("M-200 0Q-150-14-80-16Q0-20 80-18Q160-20 200-6Q204 0 200 0Z"), hide).With(Many(10, i => Poly(-180 + i * 30, -8, -170 + i * 30, -22, -160 + i * 30, -8)), hide.Darker(0.3f)).Shade(0.3f);
            p.Fill(Oval(100, -22, 14, 10) | Oval(130, -22, 14, 10), hide.Lighter(0.1f)).Shade(0.3f);
            p.Fill(Oval(104, -24, 6, 5) | Oval(132, -24, 6, 5), Gold);
            p.Stroke(Curve(-260, 6, -230, -4, -210, 4), White.Alpha(0.45f), 4);
            return;
        }

        p.Shadow(200);
        // The ridges shrink with the tail: from first to last the base drops from y -44 to -17 and
        // the height falls from 12 to 7.5.
        p.Fill(Curve(-60, -24, -160, -20, -230, -10, -280, 0).Limb(44, 30, 14, 4), hide).With(Many(10, i => Poly(-70 - i * 20, -44 + i * 3, -62 - i * 20, -56 + i * 3.5f, -54 - i * 20, -44 + i * 3)), hide.Darker(0.2f)).Shade(0.3f);
        // Integer division and remainder lay twelve scales in two rows of six; i = 7 gives column
        // 1, row 1, at (-50, -28).
        p.Fill(Oval(0, -28, 100, 28), hide).With(Oval(0, -6, 90, 10), Straw.Mix(Lime, 0.3f)).With(Many(12, i => Oval(-80 + i % 6 * 30, -40 + i / 6 * 12, 9, 5)), hide.Darker(0.25f)).Shade(0.25f).Shine(0.05f);
        foreach (var x in new[] { -50f, 60f })
        {
            p.Fill(Curve(x, -18, x + 14, -4, x + 30, 0).Limb(20, 16), hide.Darker(0.1f)).Shade(0.2f);
        }

        p.Fill(Svg("M80-36L230-80Q240-74 230-66L96-20Z"), hide).With(Many(7, i => Poly(100 + i * 18, -42 - i * 4, 106 + i * 18, -34 - i * 4.6f, 112 + i * 18, -44 - i * 4.2f)), White).Shade(0.2f);
        // The mouth lining must come before the lower jaw, which overlaps its bottom edge.
        p.Fill(Svg("M84-36Q130-42 170-56Q200-40 226-26Q160-12 88-16Z"), Pink.Mix(Coral, 0.3f));
        p.Fill(Svg("M86-22L236-26Q240-14 230-10L90-6Z"), hide.Lighter(0.1f)).With(Many(7, i => Poly(108 + i * 17, -25, 114 + i * 17, -34, 120 + i * 17, -25)), White).Shade(0.2f);
        p.Fill(Oval(104, -50, 13, 10), hide.Lighter(0.1f));
        p.Fill(Oval(106, -52, 6, 5), Gold).With(Box(105, -56, 2.5f, 8), Ink);
    }
}
