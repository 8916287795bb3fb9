/*
 * Draws a bundled-up figure from the feet up, with the camera over the face and the arms over
 * both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A visitor in a puffed-up parka, a long-lensed camera raised to the eye.</summary>
internal sealed class ColdBearWatcher : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, hat, _) = p.Paints();
        p.Shadow(60);
        p.Fill(Line(-12, -60, -14, -4).Limb(22, 18) | Line(14, -60, 16, -4).Limb(22, 18), Ink.Mix(Slate, 0.3f));
        p.Fill(Oval(-16, -2, 16, 7) | Oval(20, -2, 16, 7), Bark.Darker(0.3f));
        // The four seams are 20 apart, each sagging 6 in the middle, which gives the coat its
        // quilted look.
        p.Fill("M-36-56C-44-120-20-148 0-148C24-148 44-120 36-56Z", coat).Lines(Many(4, i => Curve(-36, -70 - i * 20, 0, -64 - i * 20, 36, -70 - i * 20)), coat.Darker(0.15f), 2.5f).Shade(0.16f);
        p.Fill(Circle(4, -172, 22), Peach.Mix(Wood, 0.2f)).With(Circle(-6, -166, 3), Coral.Alpha(0.5f));
        p.Fill(Arch(-20, -206, 48, 40) | Box(-22, -180, 52, 10, 5), hat).With(Circle(4, -208, 8), hat.Lighter(0.4f)).Shade(0.2f);
        p.Fill(Box(14, -184, 30, 24, 5), Ink).With(Box(40, -182, 44, 20, 6), Slate.Darker(0.2f)).With(Circle(84, -172, 9), Azure.Darker(0.2f)).Shine(0.1f);
        // Drawn after the camera so the sleeves end over its lower edge: one reaches the body at
        // (24, -160), the other the lens at (56, -160).
        p.Fill(Line(-10, -130, 24, -160).Limb(18, 15) | Line(26, -120, 56, -160).Limb(18, 15), coat.Darker(0.1f));
    }
}
