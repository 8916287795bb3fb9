namespace Tavorin.Pictures.Motifs;

/// <summary>A river goose in russet and buff with a dark eye-patch, swimming, or standing with its wings spread to honk.</summary>
internal sealed class NileGoose(bool standing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (buff, russet) = (Peach.Mix(Wood, 0.35f), Wood.Mix(Coral, 0.3f).Darker(0.1f));
        if (standing)
        {
            p.Shadow(60);
            p.Stroke(Many(Line(-10, -40, -14, 0), Line(14, -40, 18, 0)), Coral, 5);
            p.Fill(Svg("M-20-90Q-120-160-150-110Q-110-90-40-60Z"), russet).With(Svg("M-90-120Q-130-130-150-110Q-120-100-100-96Z"), White).With(Svg("M-60-110Q-90-120-110-108L-80-90Z"), Forest).Shade(0.2f);
        }

        var lift = standing ? -40f : 0;
        if (!standing)
        {
            p.Ripple(80);
        }

        p.Fill(Oval(0, -40 + lift, 70, 36), buff).With(Oval(-30, -50 + lift, 50, 22), russet).With(Circle(20, -30 + lift, 8), Bark).Model();
        p.Fill(Curve(50, -60 + lift, 60, -110 + lift, 70, -130 + lift).Limb(16, 12, 12), buff.Lighter(0.15f));
        p.Fill(Circle(72, -134 + lift, 16), buff.Lighter(0.2f)).With(Circle(72, -134 + lift, 8), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Poly(84, -140 + lift, 108, -130 + lift, 84, -124 + lift), Pink.Mix(Coral, 0.5f));
        p.Eye(74, -136 + lift, 3);
    }
}
