namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted garden bench under the glass, with a book left open on it.</summary>
internal sealed class DomeBench : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Coral, Wood);
        p.Shadow(110);
        p.Stroke(Many(Line(-90, 0, -90, -60), Line(90, 0, 90, -60), Line(-84, -60, -84, -130), Line(84, -60, 84, -130)), Ink, 8);
        p.Fill(Many(3, i => Box(-110, -136 + i * 24, 220, 16, 5)), paint).Shade(0.3f);
        p.Fill(Box(-116, -66, 232, 16, 5), paint.Darker(0.1f)).Shade(0.3f);
        p.Fill(Poly(20, -66, 50, -78, 80, -66), White).With(Poly(20, -66, 50, -78, 50, -70), Blue);
    }
}
