namespace Tavorin.Pictures.Motifs;

/// <summary>A black and white shore bird with a long orange bill and pink legs, probing or calling.</summary>
internal sealed class Oystercatcher(bool calling = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        p.Stroke(Many(Line(-6, -40, -10, 0), Line(10, -40, 14, 0)), Pink.Darker(0.1f), 5);
        p.Fill(Svg("M-70-60Q-40-90 10-90Q40-92 50-70Q50-40 20-36Q-20-34-70-60Z"), Ink).With(Svg("M-40-50Q0-30 40-50Q40-36 20-36Q-20-34-40-50Z"), White).With(Line(-60, -62, 20, -70).Thick(6), White).Shade(0.16f).Shine(0.05f);
        using var head = p.At(48, -84, calling ? -30 : 30);
        p.Fill(Oval(0, 0, 16, 14), Ink).Shade(0.1f);
        p.Fill(Poly(12, -4, 62, 2, 12, 6), Orange);
        p.Fill(Circle(4, -3, 4.5f), Red);
        p.Eye(4, -3, 2);
    }
}
