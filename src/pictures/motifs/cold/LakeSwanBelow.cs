namespace Tavorin.Pictures.Motifs;

/// <summary>A swan seen from under the water: a white hull on the silver surface and two black feet paddling; the origin at the surface.</summary>
internal sealed class LakeSwanBelow : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-100 0Q-90-40-20-40L60-30Q80-60 70-110Q66-140 90-140Q110-138 100-120Q90-90 100-40Q110-10 90 0Z"), White).With(Poly(100, -132, 124, -124, 100, -118), Orange).Shade(0.14f, 0.16f);
        p.Eye(94, -130, 2.4f);
        p.Fill(Svg("M-100 0Q-60 30 0 30Q60 30 90 0Z"), White.Mix(Azure, 0.3f)).Shade(0.2f, 0.14f);
        p.Stroke("M-30 24L-50 90M20 24L30 80", Ink, 6);
        p.Fill(Poly(-50, 90, -80, 106, -30, 110) | Poly(30, 80, 4, 100, 50, 100), Ink);
    }
}
