namespace Tavorin.Pictures.Motifs;

/// <summary>A swallow-tailed flag flying from a gilt-tipped pole on the museum roof.</summary>
internal sealed class PlayRoofFlag : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Red, Teal, Violet, Orange);
        p.Fill(Box(-5, -300, 10, 300), Steel.Darker(0.2f)).Round();
        p.Fill(Circle(0, -306, 10), Gold).Model();
        p.Fill(Svg("M5-290Q60-310 130-284L100-250L130-216Q60-240 5-220Z"), cloth).With(Star(50, -254, 16, 7), d.Pick(Lemon, White)).Shade(0.2f);
    }
}
