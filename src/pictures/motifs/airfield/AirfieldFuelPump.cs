namespace Tavorin.Pictures.Motifs;

/// <summary>An old petrol pump with a glass globe on top and its hose hung at the side.</summary>
internal sealed class AirfieldFuelPump : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, globe) = d.Pick((Red, Cream), (Gold, Red), (Teal, White), (Green, Gold), (Navy, Coral));
        p.Shadow(60);
        p.Fill(Box(-44, -20, 88, 20, 4), paint.Darker(0.3f)).Shade(0.2f);
        p.Fill(Box(-36, -200, 72, 182, 10), paint).With(Box(-24, -176, 48, 40, 6), Cream).Lines(Circle(0, -156, 14), Ink, 2).With(Box(-28, -110, 56, 8), paint.Darker(0.2f)).Round();
        p.Stroke(Curve(36, -120, 60, -80, 52, -30, 40, -20), Ink, 6);
        p.Fill(Box(30, -134, 18, 26, 4), Steel).Shade(0.3f);
        p.Fill(Circle(0, -232, 30), globe).With(Box(-30, -238, 60, 12), paint).Model();
        p.Halo(0, -232, 50);
    }
}
