/*
 * Dresses a child in layers, using the Costume helpers for legs, lantern and face. The tail and
 * legs are painted before the suit, which covers their upper ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a black hood with cat ears, painted whiskers and a tail, carrying a lantern on a stick.</summary>
internal sealed class CatCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, bow) = (d.Pick(Costume.Skins), d.Pick(Pink, Red, Gold, Mint));
        var suit = NightTouches.Pitch.Lighter(0.05f);
        p.Shadow(60);
        p.Stroke("M-30-70C-70-70-84-40-76-10C-72 4-60 6-56-4", suit, 12);
        p.StrideLegs(-60, suit, d.Pick(Red, Pink, Teal));
        p.Fill("M-34-150H34L42-56Q0-48-42-56Z", suit).With(Oval(0, -100, 20, 34), Cream.Mix(Pink, 0.2f)).Shade(0.16f).Shine(0.05f, 0.4f);
        p.Fill(Svg("M-16-150L0-140L16-150L16-132L0-140L-16-132Z"), bow);
        p.Stroke("M-30-140C-50-120-54-100-48-84", suit, 13);
        p.Fill(Circle(-48, -80, 8), skin);
        p.LanternOnStick(36, -104, skin);
        // This sleeve ends at (36, -104), the point where LanternOnStick has put the hand, so the
        // two must move together.
        p.Stroke("M28-140C40-126 40-112 36-104", suit, 13);
        p.Both(() => p.Fill(Poly(14, -200, 36, -234, 40, -192).Rounded(4), suit).With(Poly(22, -202, 33, -222, 34, -198), Pink));
        p.Fill(Circle(0, -178, 38), suit).Shine(0.08f, 0.4f);
        // A radius of 27 scales the face by 27 / 30 = 0.9, leaving the wider hood showing around
        // it.
        p.RosyFace(0, -174, skin, 27);
        p.Both(() => p.Stroke("M12-166l18-3M12-162l17 3", Ink, 1.6f));
        p.Fill(Oval(1, -168, 4, 3), Ink);
    }
}
