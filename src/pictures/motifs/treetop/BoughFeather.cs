namespace Tavorin.Pictures.Motifs;

/// <summary>A bright jay's feather drifting down, barred in blue and black; the origin at its middle.</summary>
internal sealed class BoughFeather : Motif
{
    public override void Draw(Pen p)
    {
        using var tilt = p.At(0, 0, 30);
        p.Fill(Leaf(0, 100, 0, -100, 34, 6), Azure).With(Many(6, i => Box(-40, -70 + i * 24, 80, 9)), Navy).With(Box(-40, 60, 80, 50), White.Alpha(0.8f)).Shade(0.2f);
        p.Stroke(Line(0, 120, 0, -96), Ink.Lighter(0.3f), 3);
    }
}
