namespace Tavorin.Pictures.Motifs;

/// <summary>A little watering can of bright tin with a long spout and a rose on the end.</summary>
internal sealed class PlayWateringCan : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Green, Azure, Pink, Orange);
        p.Shadow(70);
        p.Stroke(Line(40, -60, 130, -130), paint.Darker(0.1f), 14);
        p.Fill(Oval(136, -136, 12, 22).Turned(-40, 136, -136), paint.Darker(0.2f));
        p.Fill(Box(-70, -110, 120, 110, 16), paint).With(Box(-70, -80, 120, 10), paint.Lighter(0.3f)).Round(0.3f);
        p.Stroke(Curve(-60, -110, -20, -170, 40, -110), paint.Darker(0.2f), 12);
    }
}
