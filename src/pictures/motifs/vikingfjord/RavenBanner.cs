namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pole flying the chieftain's banner, a black raven on a field of red or gold, its fringed edge in the wind.</summary>
internal sealed class RavenBanner : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var field = d.Pick(Red, Gold, Cream.Darker(0.05f), Blue.Lighter(0.1f));
        p.Shadow(40);
        p.Stroke("M0 0V-300", Bark, 8);
        p.Fill(Circle(0, -304, 8), Gold);
        p.Fill("M4-290H120Q140-270 126-240Q144-210 120-190L4-200Z", field).With(Many(7, i => Poly(4 + i * 16, -200, 12 + i * 16, -186, 20 + i * 16, -199)), field.Darker(0.2f))
            .With(Svg("M30-236Q50-262 80-256L100-246L84-240Q96-224 84-212Q60-214 50-226L30-224Z"), Ink).Shade(0.2f);
    }
}
