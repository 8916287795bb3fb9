namespace Tavorin.Pictures.Motifs;

/// <summary>Three old leather fire buckets hung in a row from a wooden rail, each painted with a crest.</summary>
internal sealed class LeatherBuckets : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Stroke(Many(Line(-140, 0, -140, -220), Line(140, 0, 140, -220)), Bark, 10);
        p.Fill(Box(-160, -230, 320, 18, 4), Bark.Lighter(0.1f)).Shade();
        for (var i = 0; i < 3; i++)
        {
            var x = -90 + i * 90;
            p.Stroke(Curve(x - 26, -140, x, -212, x + 26, -140), Ink, 4);
            p.Fill(Svg("M-30-150H30L24-50H-24Z").Moved(x, 0), Wood.Darker(0.25f)).With(Star(x, -100, 14, 6, 6), BrigadeKit.Brass).With(Box(x - 32, -152, 64, 8), Ink.Lighter(0.2f)).Round();
        }
    }
}
