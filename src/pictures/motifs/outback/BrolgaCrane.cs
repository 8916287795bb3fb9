namespace Tavorin.Pictures.Motifs;

/// <summary>A brolga, the tall grey crane of the wetlands, with its red head, wings half raised to dance.</summary>
internal sealed class BrolgaCrane : Motif
{
    public override void Draw(Pen p)
    {
        var grey = Slate.Lighter(0.25f);
        p.Shadow(50);
        p.Stroke(Line(-6, -120, -10, -60, -4, 0) | Line(6, -120, 14, -60, 20, 0), Ink.Lighter(0.2f), 5);
        p.Fill(Svg("M-10-150L-110-210L-90-190L-120-180L-30-140Z"), grey.Darker(0.1f)).Shade(0.2f);
        p.Fill(Blob(-60, -120, -30, -160, 20, -170, 40, -140, 0, -116), grey).Shade(0.2f);
        p.Fill(Svg("M0-150L100-230L90-200L110-200L20-130Z"), grey.Darker(0.05f)).Shade(0.2f);
        p.Fill(Curve(24, -160, 30, -210, 26, -250).Limb(8, 6, 6), grey.Lighter(0.1f));
        p.Fill(Oval(28, -256, 12, 10), Red).With(Circle(26, -262, 6), grey.Darker(0.1f));
        p.Fill(Svg("M38-258L70-252L38-248Z"), Ink.Lighter(0.2f));
        p.Eye(32, -258, 2.2f);
    }
}
