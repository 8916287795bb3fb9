namespace Tavorin.Pictures.Motifs;

/// <summary>The field's weather station: a louvred white box on legs and a mast whose wind cups spin in the finished picture.</summary>
internal sealed class WeatherStation : Motif
{
    public override void Draw(Pen p)
    {
        var roof = p.Dice.Pick(Red, Teal, Navy, Green);
        p.Shadow(80);
        p.Stroke("M-60 0V-110M40 0V-110M-60-40H40", Wood.Darker(0.2f), 8);
        p.Fill(Box(-80, -200, 140, 96, 4), White).Lines(Many(6, i => Line(-74, -188 + i * 14, 54, -188 + i * 14)), Steel, 3).Shade(0.2f);
        p.Fill(Poly(-90, -200, -10, -236, 70, -200), roof).Shine(0.2f);
        p.Stroke("M100 0V-300", Slate, 6);
        p.Fill(Poly(100, -300, 160, -292, 160, -278, 100, -286), roof);
        p.Part(Movement.Spin, 100, -320);
        p.Stroke(Many(Line(60, -320, 140, -320), Line(100, -360, 100, -280)), Slate, 4);
        p.Fill(Many(4, i => Circle(100 + 40 * MathF.Cos(i * MathF.PI / 2), -320 + 40 * MathF.Sin(i * MathF.PI / 2), 12)), Steel).Model();
    }
}
