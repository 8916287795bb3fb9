namespace Tavorin.Pictures.Motifs;

/// <summary>A white stork with black flight feathers and a red bill, standing on its great stick nest.</summary>
internal sealed class NileStork : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-110 0Q-120-50-80-60H80Q120-50 110 0Z"), Bark.Lighter(0.1f)).Lines(Many(Many(9, i => Line(-110 + i * 26, -60, -90 + i * 22, 0)), Many(3, i => Line(-110, -16 - i * 16, 110, -10 - i * 18))), Bark.Darker(0.2f), 4).Shade(0.2f);
        p.Stroke(Many(Line(-6, -120, -10, -50), Line(8, -120, 10, -50)), Coral, 5);
        p.Fill(Oval(-10, -150, 54, 34), White).With(Svg("M-64-150Q-30-120 30-130L20-150Q-20-150-64-160Z"), Ink).Shade(0.3f);
        p.Fill(Curve(30, -170, 40, -210, 36, -240).Limb(14, 11, 10), White).Shade(0.3f);
        p.Fill(Circle(38, -244, 13), White).Shade(0.2f);
        p.Fill(Poly(46, -250, 100, -236, 46, -238), Red);
        p.Eye(40, -247, 2.6f);
    }
}
