namespace Tavorin.Pictures.Motifs;

/// <summary>A washtub bass waiting for its player: a tin tub upside down, a broom handle and one taut string.</summary>
internal sealed class WashtubBass : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tub = d.Pick(BayouKit.Tin, Teal.Lighter(0.2f), Red.Lighter(0.1f));
        p.Shadow(90);
        p.Stroke(Line(40, -70, 10, -300), Wood.Lighter(0.2f), 10);
        p.Stroke(Line(10, -300, 0, -80), Ink.Alpha(0.8f), 2);
        p.Fill(Svg("M-90 0L-70-80H70L90 0Z"), Down(tub.Lighter(0.2f), tub.Darker(0.2f))).Lines(BayouKit.Seg(-84, -20, 84, -20) | BayouKit.Seg(-76, -60, 76, -60), tub.Darker(0.3f), 4).Round();
        p.Fill(Box(-74, -90, 148, 14, 6), tub.Darker(0.1f)).Round();
        p.Fill(Circle(0, -84, 7), Ink);
    }
}
