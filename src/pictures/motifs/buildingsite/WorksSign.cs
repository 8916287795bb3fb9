namespace Tavorin.Pictures.Motifs;

/// <summary>The red triangle that warns of men at work, on a folding stand weighted with a sandbag.</summary>
internal sealed class WorksSign : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Line(-40, 0, 0, -104, 40, 0), Slate, 6);
        p.Fill(Oval(0, -8, 40, 12), Straw.Darker(0.15f)).Lines(Line(-18, -12, 18, -12), Wood, 2).Model();
        var outer = Poly(0, -214, 76, -84, -76, -84).Rounded(10);
        p.Fill(outer, Red).With(Poly(0, -190, 56, -96, -56, -96).Rounded(4), White).Shade(0.12f);
        p.Fill(Oval(20, -104, 24, 8) & Box(-10, -116, 60, 12), Ink);
        p.Fill(Circle(-14, -160, 8) | Line(-12, -148, -2, -120).Thick(10) | Line(-2, -120, -16, -102).Thick(7) | Line(-2, -120, 8, -102).Thick(7)
            | Line(-8, -140, 10, -132, 22, -112).Thick(6) | Poly(16, -112, 30, -112, 26, -104, 18, -104), Ink);
    }
}
