/*
 * Sets a frog on a lily pad in water, painting pad, hind leg, body, throat, eyes and feet in that
 * order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat green bullfrog on a lily pad, throat puffed out in a big bubble as it sings.</summary>
internal sealed class BayouFrog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Green, Lime.Darker(0.15f), BayouKit.Olive);
        p.Wade(100);
        // Subtracting the triangle cuts the pad's notch. Veins are one radian apart on an ellipse
        // just inside the edge; the first, at 0.6, ends near (79, 6).
        p.Fill(Oval(0, -6, 100, 24) - Poly(0, -6, 110, -30, 110, 10), Green.Mix(Teal, 0.3f)).Lines(Many(6, i => Line(0, -6, (float)Math.Cos(i * 1.0 + 0.6) * 96, -6 + (float)Math.Sin(i * 1.0 + 0.6) * 22)), Lime.Alpha(0.5f), 2).Model();
        p.Fill(Oval(-40, -20, 40, 16), skin.Darker(0.15f));
        p.Fill(Svg("M-60-20Q-60-90 0-96Q50-96 56-50Q56-20 40-16Z"), skin).With(Many(5, i => Circle(-40 + i * 16, -70 + i % 2 * 14, 5)), skin.Darker(0.2f)).Model();
        p.Fill(Oval(46, -40, 26, 22), Lemon.Lighter(0.3f)).Model();
        p.Fill(Circle(10, -100, 16) | Circle(40, -94, 16), skin).Shade(0.2f);
        p.Fill(Circle(12, -102, 10) | Circle(42, -96, 10), Gold);
        // Wide, flat pupils are centred on the gold eyes.
        p.Fill(Box(6, -104, 12, 4, 2) | Box(36, -98, 12, 4, 2), Ink);
        p.Fill(Oval(30, -16, 20, 8) | Oval(-30, -16, 16, 7), skin.Darker(0.1f));
    }
}
