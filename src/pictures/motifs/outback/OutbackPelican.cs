namespace Tavorin.Pictures.Motifs;

/// <summary>A pelican afloat: white with black wings, and a long pink pouch of a bill.</summary>
internal sealed class OutbackPelican : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Blob(-90, -6, -70, -60, 0, -70, 50, -40, 60, 0, 0, 6), White.Darker(0.05f)).With(Blob(-90, -20, -60, -60, 0, -50, -40, -14), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Curve(40, -30, 60, -90, 40, -130).Limb(14, 12, 12), White).Shade(0.15f);
        p.Fill(Svg("M40-136L130-110Q90-100 48-116Z"), Pink.Mix(Peach, 0.5f)).Lines(Line(46, -130, 128, -110), Coral.Darker(0.1f), 2);
        p.Eye(44, -134, 3);
        p.Waterline(90);
    }
}
