/*
 * Draws the buffalo's body, then the egret on its back, then the head in a frame moved to (94,
 * -100). It makes no random picks of its own, so the colours and shapes here are fixed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cape buffalo, heavy-horned and staring, an egret on its back.</summary>
internal sealed class WarmBuffalo : Motif
{
    public override void Draw(Pen p)
    {
        var hide = Ink.Mix(Bark, 0.35f);
        p.Shadow(110);
        p.Fill(Box(-74, -70, 24, 70, 10) | Box(46, -70, 24, 70, 10), hide.Darker(0.25f));
        p.Fill(Svg("M-104-90C-110-130-80-150-20-154C40-160 80-150 90-116C96-90 80-64 50-64H-74C-96-64-102-76-104-90Z") | Box(-100, -80, 26, 80, 10) | Box(20, -80, 26, 80, 10), hide).Model();
        p.Fill(Curve(-100, -110, -118, -80, -114, -50).Limb(5, 3), hide);
        p.Fill(Oval(-30, -166, 14, 12) | Curve(-30, -160, -40, -150, -46, -146).Limb(3, 2), White).With(Svg("M-18-166l14 2-14 4Z"), Gold).Model();
        // The legs run from -154 to -140, crossing the line of the back so that the bird appears
        // to stand on it.
        p.Stroke("M-34-154V-140M-26-154V-140", Gold.Darker(0.2f), 2);
        p.Part();
        using var head = p.At(94, -100);
        p.Fill(Svg("M-20-20C-10-34 20-34 30-20C40 0 34 30 14 38C-6 36-20 20-20-20Z"), hide.Lighter(0.05f)).With(Oval(14, 30, 14, 9), Ink.Darker(0.2f)).Shade(0.1f);
        // The horns come after the head so that their joined base lies across the brow. They
        // centre on x 10, as do the eyes at -4 and 24.
        p.Fill(Svg("M-40-20C-40-50 0-54 10-34C20-54 60-50 60-20C60-4 50 6 44 0C50-20 40-34 10-26C-20-34-30-20-24 0C-30 6-40-4-40-20Z"), Slate.Lighter(0.2f)).Shade(0.2f).Shine(0.06f);
        p.Eye(-4, 2, 3);
        p.Eye(24, 2, 3);
    }
}
