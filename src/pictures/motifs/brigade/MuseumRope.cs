namespace Tavorin.Pictures.Motifs;

/// <summary>Two brass posts with a swag of red velvet rope between them.</summary>
internal sealed class MuseumRope : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Stroke(Curve(-110, -130, 0, -70, 110, -130), BrigadeKit.Engine.Darker(0.1f), 12);
        foreach (var x in new[] { -110f, 110f })
        {
            p.Fill(Oval(x, -6, 34, 8), BrigadeKit.Brass.Darker(0.1f));
            p.Fill(Box(x - 8, -140, 16, 136, 5), BrigadeKit.Brass).Round();
            p.Fill(Circle(x, -146, 14), BrigadeKit.Brass).Model();
        }
    }
}
