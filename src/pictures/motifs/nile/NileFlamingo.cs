namespace Tavorin.Pictures.Motifs;

/// <summary>A flamingo wading on one long leg, neck in an S, or with its head dipped to sieve the shallows.</summary>
internal sealed class NileFlamingo(bool feeding = false) : Motif
{
    public override void Draw(Pen p)
    {
        var pink = p.Dice.Pick(Pink, Pink.Mix(Coral, 0.4f), Coral.Lighter(0.2f));
        p.Ripple(60);
        p.Stroke(Line(0, -150, 0, 0), pink.Darker(0.2f), 5);
        p.Stroke(Curve(0, -110, 30, -120, 20, -140), pink.Darker(0.2f), 5);
        p.Fill(Oval(-10, -170, 56, 30).Turned(-8, -10, -170), pink).With(Svg("M-66-170Q-50-150-20-150L-40-180Z"), Ink.Alpha(0.8f)).Model();
        if (feeding)
        {
            p.Fill(Curve(40, -180, 90, -170, 90, -100, 70, -40).Limb(12, 10, 9, 9), pink);
            p.Fill(Svg("M62-40Q70-14 84-30L80-48Z"), Ink);
            return;
        }

        p.Fill(Curve(40, -180, 70, -220, 30, -270, 50, -320).Limb(12, 10, 9, 9), pink);
        p.Fill(Circle(56, -324, 12), pink).Shade(0.2f);
        p.Fill(Svg("M64-330Q94-326 90-296L76-316Z"), Ink);
        p.Eye(58, -328, 2.5f);
    }
}
