namespace Tavorin.Pictures.Motifs;

/// <summary>A pintail drake swimming with its needle tail cocked up, chocolate head and a white stripe down its neck.</summary>
internal sealed class NileDuck : Motif
{
    public override void Draw(Pen p)
    {
        p.Ripple(70);
        p.Fill(Svg("M-60-20Q-70-50-30-56Q20-60 50-40Q60-10 40 0H-40Q-60-4-60-20Z") | Poly(-58, -30, -110, -70, -60, -44), Steel.Mix(Slate, 0.3f)).With(Box(-40, -20, 90, 8), White.Alpha(0.7f)).Model();
        p.Fill(Curve(40, -40, 50, -70, 46, -90).Limb(14, 11), White).Shade(0.2f);
        p.Fill(Circle(50, -96, 16) | Curve(40, -90, 44, -70).Limb(8, 6), Bark).Shade(0.2f);
        p.Fill(Poly(62, -100, 84, -92, 62, -88), Steel.Mix(Navy, 0.3f));
        p.Eye(54, -100, 2.8f);
    }
}
