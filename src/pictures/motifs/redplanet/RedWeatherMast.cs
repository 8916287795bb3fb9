namespace Tavorin.Pictures.Motifs;

/// <summary>A weather station: spinning wind cups, a vane and a little box of instruments.</summary>
internal sealed class RedWeatherMast : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke(Many(Line(0, 0, 0, -200), Line(-40, 0, 0, -60), Line(40, 0, 0, -60)), Steel, 5);
        p.Fill(Box(-26, -110, 52, 40, 6), White).With(Many(3, i => Box(-20, -104 + i * 12, 40, 4)), Steel).Shade(0.2f);
        p.Stroke(Line(-40, -200, 40, -200), Slate, 4);
        p.Fill(Circle(-44, -200, 12) | Circle(44, -200, 12), p.Dice.Pick(Coral, Gold, Teal)).Model();
        p.Fill(Poly(0, -236, 50, -230, 60, -246, 0, -240), Slate);
        p.Fill(Poly(-40, -246, -20, -238, -40, -230), Slate);
    }
}
