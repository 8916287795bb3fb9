namespace Tavorin.Pictures.Motifs;

/// <summary>A sugar glider sailing between the gums on the spread skin of its limbs, a dark stripe down its back.</summary>
internal sealed class SugarGlider : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var fur = (Colour)0x9A9AAC;
        p.Fill(Curve(0, 30, -6, 70, 4, 100).Limb(10, 9, 6), Ink.Lighter(0.2f));
        p.Fill(Svg("M-70-30Q0-50 70-30L60 30Q0 50-60 30Z"), fur).With(Box(-4, -40, 8, 80), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Circle(0, -50, 18) | Leaf(-10, -60, -20, -80, 7) | Leaf(10, -60, 20, -80, 7), fur.Lighter(0.1f)).Shade(0.1f);
        p.Eye(-7, -52, 4);
        p.Eye(7, -52, 4);
    }
}
