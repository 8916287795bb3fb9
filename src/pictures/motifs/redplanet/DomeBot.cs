namespace Tavorin.Pictures.Motifs;

/// <summary>A round little robot with a glass dome for a head, rolling on three legs.</summary>
internal sealed class DomeBot : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Coral, Violet, Teal);
        p.Shadow(56);
        p.Fill(Poly(-56, -60, -70, 0, -44, 0, -34, -50) | Poly(56, -60, 70, 0, 44, 0, 34, -50), Steel).Shade();
        p.Fill(Box(-50, -150, 100, 110, 30), Down(White, RedHues.Hull.Darker(0.1f))).With(Box(-50, -110, 100, 18), paint).With(Many(3, i => Box(-30 + i * 24, -76, 14, 10, 3)), paint.Darker(0.3f)).Round();
        p.Fill(Svg("M-44-148C-44-210 44-210 44-148Z"), Down(RedHues.Glass.Lighter(0.3f), RedHues.Glass)).With(Circle(14, -170, 14), Ink).With(Circle(18, -174, 5), Lamplight).Shine(0.12f, 0.6f);
    }
}
