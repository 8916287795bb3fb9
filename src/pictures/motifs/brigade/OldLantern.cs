namespace Tavorin.Pictures.Motifs;

/// <summary>An old brass brigade lantern with red glass, glowing in the finished picture.</summary>
internal sealed class OldLantern : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Stroke(Curve(-30, -180, 0, -230, 30, -180), BrigadeKit.Brass.Darker(0.2f), 8);
        p.Fill(Box(-44, -20, 88, 20, 5) | Svg("M-34-170H34L44-150H-44Z"), BrigadeKit.Brass).Shine();
        p.Fill(Box(-36, -150, 72, 130, 8), Coral.Lighter(0.2f).Alpha(0.9f)).Lines(Many(Line(-12, -150, -12, -20), Line(12, -150, 12, -20)), BrigadeKit.Brass, 4).Round();
        p.Halo(0, -86, 70);
    }
}
