/*
 * Sets the far legs behind the body and the near legs in front, then adds the head, the bell and
 * finally the horns and crown. One hide colour and one stride value, both from the dice, tie the
 * separate shapes together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lead cow coming down from the summer pasture, a great crown of flowers and ribbons on her head and a bell at her throat.</summary>
internal sealed class LakeCrownedCow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hide, patch) = d.Pick<(Colour, Colour)>((0xF4EEE4, Bark), (Wood, Cream), (Bark.Lighter(0.1f), White));
        // The step moves legs in diagonal pairs: at 8 the far feet land at x -88 and 58, the near
        // ones at -64 and 94.
        var step = d.Between(-8, 8);
        p.Shadow(130);
        p.Stroke("M-120-130Q-150-100-140-50", hide.Darker(0.2f), 6);
        p.Fill(Circle(-140, -46, 9), Bark);
        p.Fill(Line(-90, -70, -96 + step, -2).Limb(22, 18) | Line(60, -70, 66 - step, -2).Limb(22, 18), hide.Darker(0.12f));
        p.Fill("M-126-120C-130-160-80-170-20-166C40-164 80-170 100-140C112-110 100-80 80-72C20-62-60-64-110-76Q-128-90-126-120Z", hide)
            .With(Blob(-90, -150, -50, -160, -30, -120, -70, -100), patch).With(Blob(10, -150, 50, -154, 60, -110, 20, -100), patch).Shade(0.14f);
        p.Fill(Oval(-10, -66, 26, 12), Pink.Mix(hide, 0.3f));
        p.Fill(Line(-60, -70, -56 - step, -2).Limb(24, 19) | Line(80, -76, 86 + step, -2).Limb(24, 19), hide);
        // The hooves repeat the foot positions of both leg pairs, so the offsets must change
        // together.
        p.Fill(Oval(-96 + step, 0, 14, 6) | Oval(66 - step, 0, 14, 6) | Oval(-56 - step, 0, 14, 6) | Oval(86 + step, 0, 14, 6), Ink);
        p.Fill(Svg("M96-150Q120-200 150-196Q176-190 180-150L176-110Q170-90 150-92Q124-96 112-120Z"), hide).With(Oval(160, -102, 22, 16), Pink.Mix(hide, 0.2f)).Shade(0.1f);
        p.Fill(Circle(154, -104, 3) | Circle(168, -104, 3), Ink);
        p.Eye(146, -156, 3.6f);
        p.Stroke("M116-120Q130-70 150-70", Bark, 8);
        p.Fill(Svg("M130-72Q126-40 150-36Q174-40 170-72Z"), Gold).With(Oval(150, -40, 8, 4), Bark).Shine(0.3f);
        p.Part();
        p.Stroke("M120-196Q96-220 104-236M176-196Q196-220 192-236", Cream, 8);
        // Half a sine wave arches the crown: i = 0 and 8 sit at y -206, and i = 4 rises to -242.
        // The flowers below use the same arch, 6 higher.
        var crown = Many(9, i => Circle(112 + i * 9, -206 - float.SinPi(i / 8f) * 36, 14));
        p.Fill(crown, Green).Shade(0.16f);
        p.Fill(Many(9, i => Star(112 + i * 9, -212 - float.SinPi(i / 8f) * 36, 12, 6, 5)), Across(Red, Gold, Pink, Blue, Coral)).With(Many(9, i => Circle(112 + i * 9, -212 - float.SinPi(i / 8f) * 36, 3.4f)), Lemon);
        p.Fill(Many(4, i => Leaf(100 + i * 7, -200, 88 + i * 6, -140, 6, -4)), Across(Red, White, Blue, Gold)).Shade(0.1f);
    }
}
