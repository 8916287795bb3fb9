namespace Tavorin.Pictures.Motifs;

/// <summary>A falcon stooping with its wings swept back, its body at the origin.</summary>
internal sealed class WarmFalcon : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Slate.Mix(Bark, 0.3f), Bark.Mix(Wood, 0.3f));
        using var dive = p.At(0, 0, 24);
        p.Fill(Svg("M-10-10C-40-60-90-80-130-84C-90-60-60-30-30 6Z"), coat.Darker(0.15f)).Lines(Many(4, i => Line(-40 - i * 20, -30 - i * 10, -60 - i * 18, -50 - i * 8)), Ink.Alpha(0.4f), 2).Shade(0.1f);
        p.Fill(Svg("M-60 0C-40-16 20-20 50-6C60 4 50 14 30 14C0 16-40 12-60 0Z") | Leaf(-50, 2, -110, 20, 12), coat).With(Svg("M0 4C20 6 40 8 48 4C40 12 20 14 0 12Z"), Cream.Mix(Straw, 0.3f)).Shade(0.1f).Shine(0.04f);
        p.Fill(Svg("M-6 0C-30-50-60-100-110-130C-60-90-30-50 10 6Z"), coat.Lighter(0.05f)).Shade(0.1f);
        p.Fill(Circle(52, -4, 12), coat).With(Oval(54, 2, 6, 6), Cream).Shade(0.08f);
        p.Fill("M62-6Q72-2 66 6Q64 0 60 0Z", Gold.Darker(0.2f));
        p.Eye(54, -6, 2.6f);
    }
}
