namespace Tavorin.Pictures.Motifs;

/// <summary>A glass display case on legs holding an old brass nozzle and a medal on a cushion.</summary>
internal sealed class MuseumGlassCase : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Stroke(Many(Line(-90, 0, -90, -80), Line(90, 0, 90, -80)), Bark, 10);
        p.Fill(Box(-110, -100, 220, 24, 5), Bark.Lighter(0.1f)).Shade();
        p.Fill(Box(-60, -120, 120, 20, 8), BrigadeKit.Engine).Shade();
        p.Fill(Svg("M-50-130L40-150L44-136L-46-118Z"), BrigadeKit.Brass).Shine(0.1f, 0.6f);
        p.Fill(Circle(40, -124, 10), Gold).With(Star(40, -124, 7, 3), BrigadeKit.Engine);
        p.Fill(Box(-104, -230, 208, 130, 4), Azure.Lighter(0.4f).Alpha(0.3f));
        p.Stroke(Box(-104, -230, 208, 130, 4), Bark.Lighter(0.1f), 6);
    }
}
