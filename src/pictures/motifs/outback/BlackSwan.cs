namespace Tavorin.Pictures.Motifs;

/// <summary>A black swan gliding on the billabong, its neck in an S and its bill bright red.</summary>
internal sealed class BlackSwan : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var plumage = Ink.Lighter(0.12f);
        p.Fill(Blob(-90, -10, -70, -50, -20, -60, 40, -40, 60, -4, 0, 4), plumage).With(Many(5, i => Leaf(-80 + i * 14, -40, -60 + i * 14, -60, 6)), Ink.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Curve(40, -24, 70, -60, 40, -110, 60, -140).Limb(16, 12, 10, 10), plumage).Shade(0.15f);
        p.Fill(Svg("M60-146L96-134L62-128Z"), Red).With(Box(86, -140, 10, 12), White.Alpha(0.7f));
        p.Eye(62, -142, 2.6f);
        p.Waterline(90);
    }
}
