/*
 * Works upwards from pad to head: the body hides the tops of the legs, and the head covers the end
 * of the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A purple gallinule stepping across the lily pads on long yellow toes, red bill tipped gold.</summary>
internal sealed class LilyGallinule : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Violet.Mix(Blue, 0.3f), BayouKit.Bayberry.Lighter(0.2f));
        p.Wade(90);
        // Cutting a wedge out of the oval gives the pad its notch. The wedge runs to x 60, past
        // the pad's edge at 50, so the cut is open.
        p.Fill(Oval(-20, -6, 70, 16) - Poly(-20, -6, 60, -20, 60, 8), Green.Mix(Teal, 0.2f)).Model();
        p.Stroke("M-6-60L-20-30L-40-6M-20-30L-6-8M14-60L24-30L50-8M24-30L20-6", Lemon.Darker(0.1f), 4);
        p.Fill("M-60-80Q-40-110 10-110Q50-110 50-80Q40-50 0-52Q-40-54-60-80Z", coat).With(Svg("M-60-80Q-30-96 0-90Q-20-70-60-80Z"), Teal.Lighter(0.1f)).Model();
        p.Fill(Svg("M-60-80L-80-90L-70-70Z"), White);
        p.Stroke("M40-96C54-110 50-130 62-140", coat, 16);
        p.Fill(Circle(62, -144, 14), coat).Shade(0.2f);
        p.Fill(Svg("M64-160Q76-160 74-146L62-150Z"), Azure.Lighter(0.4f));
        // Both triangles share the tip at (96, -140), so the gold takes the last 10 of the bill's
        // 24.
        p.Fill(Poly(72, -148, 96, -140, 72, -134), Red).With(Poly(86, -144, 96, -140, 86, -136), Gold);
        p.Eye(66, -146, 3);
    }
}
