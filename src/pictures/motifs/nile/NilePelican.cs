namespace Tavorin.Pictures.Motifs;

/// <summary>A great pelican afloat, its long bill and yellow pouch tucked against its chest.</summary>
internal sealed class NilePelican : Motif
{
    public override void Draw(Pen p)
    {
        p.Ripple(100);
        p.Fill(Oval(-10, -50, 90, 46), White.Mix(Pink, 0.15f)).With(Svg("M-100-50Q-60-30-20-40L-60-80Z"), Ink.Lighter(0.1f)).Model();
        p.Fill(Curve(60, -70, 70, -130, 60, -170).Limb(20, 16, 16), White.Mix(Pink, 0.1f)).Shade(0.2f);
        p.Fill(Circle(64, -176, 22), White).Shade(0.2f);
        p.Fill(Svg("M76-184L190-120Q170-100 120-110Q80-130 70-160Z"), Gold).With(Svg("M80-160Q110-110 180-116Q140-140 80-170Z"), Orange).Shade(0.2f);
        p.Eye(66, -180, 3);
    }
}
