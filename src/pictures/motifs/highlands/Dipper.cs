namespace Tavorin.Pictures.Motifs;

/// <summary>A dipper bobbing on a wet stone in the burn, dark brown with a snow-white bib.</summary>
internal sealed class Dipper : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Blob(-60, 0, -40, -34, 20, -40, 64, -20, 70, 4), Slate.Mix(Ink, 0.2f)).With(Box(-70, -10, 150, 14), Mint.Alpha(0.4f)).Shade(0.2f).Shine(0.1f);
        using var _ = p.At(0, -36);
        p.Stroke(Many(Line(-4, -16, -8, 0), Line(8, -16, 10, 0)), Pink.Darker(0.2f), 3);
        p.Fill(Svg("M-40-50Q-20-80 14-76Q40-70 40-44Q36-14 0-14Q-30-16-40-50Z") | Poly(-36, -50, -60, -70, -40, -40), Bark.Darker(0.2f)).With(Oval(22, -46, 18, 20), White).Shade(0.16f).Shine(0.06f);
        p.Fill(Poly(34, -66, 52, -62, 34, -58), Ink);
        p.Eye(24, -66, 2.4f);
    }
}
