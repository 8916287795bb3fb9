namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of skis and their poles stuck upright in the snow, crossed at the top.</summary>
internal sealed class SkisUpright : Motif
{
    public override void Draw(Pen p)
    {
        var (ski, band) = p.Dice.Pick((Red, White), (Blue, Gold), (Wood, Red), (Gold, Navy));
        p.Shadow(50);
        p.Fill(Box(-30, -260, 22, 262, 10).Turned(-6, -20, 0) | Box(8, -260, 22, 262, 10).Turned(6, 20, 0), ski).With(Box(-60, -180, 120, 14), band).Shine(0.2f).Shade(0.2f);
        p.Stroke("M-50 0L30-230M50 0L-30-230", Slate, 5);
        p.Fill(Circle(-40, -24, 12) | Circle(40, -24, 12), Slate.Alpha(0.8f));
        p.Fill(Oval(0, 0, 60, 10), White).Shade(0.3f);
    }
}
