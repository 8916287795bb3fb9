namespace Tavorin.Pictures.Motifs;

/// <summary>A bright green frog sitting on a lotus pad, throat puffed to sing.</summary>
internal sealed class NileFrog : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Lime, Green.Lighter(0.1f));
        p.Fill(Oval(0, -4, 80, 16) - Poly(0, -4, 80, -12, 80, 4), Forest.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-50-10Q-60-60-10-70Q40-70 50-30Q50-10 30-10Z"), skin).With(Grounds.Specks(p.Dice, new(-40, -60, 20, -30), 6, 4), Forest.Alpha(0.5f)).Model();
        p.Fill(Circle(10, -70, 12) | Circle(36, -64, 12), skin).Shade(0.2f);
        p.Eye(12, -72, 6);
        p.Eye(38, -66, 6);
        p.Fill(Oval(40, -36, 16, 12), Lemon);
    }
}
