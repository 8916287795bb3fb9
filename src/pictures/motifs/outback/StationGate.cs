namespace Tavorin.Pictures.Motifs;

/// <summary>A swinging steel gate between stout timber posts, the wire fence running off from it.</summary>
internal sealed class StationGate : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(160);
        p.Fill(Box(-150, -150, 22, 150, 4) | Box(128, -150, 22, 150, 4), Wood.Darker(0.15f)).Round();
        p.Stroke(Many(Line(-128, -130, 128, -130), Line(-128, -20, 128, -20), Line(-128, -75, 128, -75), Line(-128, -20, 0, -130), Line(0, -130, 0, -20)), Steel.Darker(0.1f), 7);
        p.Stroke(Many(Line(150, -120, 220, -110), Line(150, -60, 220, -60)), Slate, 2);
    }
}
