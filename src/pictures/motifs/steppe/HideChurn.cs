namespace Tavorin.Pictures.Motifs;

/// <summary>A hide bag of mare's milk hung on its frame, with the wooden plunger standing out of its neck.</summary>
internal sealed class HideChurn : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Line(-60, 0, -60, -170, 60, -170, 60, 0).Thick(10), Wood).Shade(0.14f);
        p.Stroke(Line(0, -220, 0, -90), Bark, 8);
        p.Fill(Svg("M-44-20C-60-60-54-120-20-134L-14-150H14L20-134C54-120 60-60 44-20Q0-6-44-20Z"), Bark.Lighter(0.15f)).With(Box(-60, -90, 120, 10), SteppeKit.Crimson).Shade(0.18f).Shine(0.05f);
        p.Fill(Oval(0, -220, 18, 6), Wood);
    }
}
