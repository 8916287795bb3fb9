/*
 * Paints the stand and sandbag, then the sign over the stand's peak, and the black figure last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The red triangle that warns of men at work, on a folding stand weighted with a sandbag.</summary>
internal sealed class WorksSign : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Line(-40, 0, 0, -104, 40, 0), Slate, 6);
        p.Fill(Oval(0, -8, 40, 12), Straw.Darker(0.15f)).Lines(Line(-18, -12, 18, -12), Wood, 2).Model();
        var outer = Poly(0, -214, 76, -84, -76, -84).Rounded(10);
        p.Fill(outer, Red).With(Poly(0, -190, 56, -96, -56, -96).Rounded(4), White).Shade(0.12f);
        // The box keeps only the oval's upper half, giving a heap with a flat foot at y -104.
        p.Fill(Oval(26, -104, 22, 9) & Box(0, -116, 60, 12), Ink);
        // Head, limbs and shovel are joined into one shape and filled once, with lines thickened
        // to give them body.
        p.Fill(Circle(-22, -160, 8) | Line(-18, -148, 0, -124).Thick(11) | Line(0, -124, -14, -104).Thick(7) | Line(0, -124, 12, -104).Thick(7)
            | Line(-12, -142, 6, -138, 14, -128).Thick(5.5f) | Line(2, -150, 22, -114).Thick(4) | Poly(16, -116, 28, -112, 26, -104, 14, -108), Ink);
    }
}
