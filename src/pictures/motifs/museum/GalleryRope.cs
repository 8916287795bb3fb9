namespace Tavorin.Pictures.Motifs;

/// <summary>Two brass posts with a red velvet rope slung between them, to keep visitors a step from the exhibits.</summary>
internal sealed class GalleryRope : Motif
{
    public override void Draw(Pen p)
    {
        var rope = p.Dice.Pick(Exhibits.Velvet, Navy.Lighter(0.1f), Forest);
        p.Shadow(120);
        foreach (var x in new[] { -110f, 110f })
        {
            p.Fill(Oval(x, -6, 30, 9) | Box(x - 7, -130, 14, 126) | Circle(x, -136, 13), Exhibits.Brass).Round().Shine(0.2f);
        }

        p.Stroke(Curve(-104, -124, -50, -66, 0, -58, 50, -66, 104, -124), rope, 14).Round(0.3f);
    }
}
