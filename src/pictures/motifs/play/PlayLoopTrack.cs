namespace Tavorin.Pictures.Motifs;

/// <summary>A bright orange track that climbs from a launcher, runs round a loop-the-loop and shoots off the far end.</summary>
internal sealed class PlayLoopTrack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var track = d.Pick(Orange, Lime, Pink);
        p.Shadow(200);
        p.Stroke(Curve(-220, -20, -80, -20, 20, -40, 60, -150, 0, -280, -80, -200, -20, -60, 120, -30, 230, -40), track, 18);
        p.Stroke(Many(Line(-40, -260, -40, -20), Line(40, -240, 40, -20)), Steel, 6);
        p.Fill(Box(-250, -60, 70, 50, 8), d.Pick(Blue, Red)).With(Box(-236, -80, 20, 24, 4), Gold).Shade(0.2f);
        p.Fill(Box(210, -70, 40, 40, 6), d.Pick(Teal, Violet)).Shade(0.2f);
    }
}
