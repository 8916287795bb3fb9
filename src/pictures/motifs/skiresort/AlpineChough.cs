namespace Tavorin.Pictures.Motifs;

/// <summary>A black mountain chough with a yellow beak and red legs, hopping for crumbs.</summary>
internal sealed class AlpineChough : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke("M-6-30L-12 0M10-30L8 0", Red, 5);
        p.Fill(Blob(-90, -70, -40, -90, 30, -100, 60, -60, 20, -28, -40, -40), Ink.Lighter(0.15f)).With(Leaf(-30, -80, -100, -56, 26, 6), Ink).Shine();
        p.Fill(Circle(46, -96, 26), Ink.Lighter(0.15f)).Shine();
        p.Fill(Poly(66, -104, 96, -92, 66, -88), Lemon);
        p.Eye(52, -102, 5);
    }
}
