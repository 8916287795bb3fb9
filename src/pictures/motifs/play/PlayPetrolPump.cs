namespace Tavorin.Pictures.Motifs;

/// <summary>An old roadside fuel pump, tall and round-shouldered, with a glass globe on top and its hose hung at the side.</summary>
internal sealed class PlayPetrolPump : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Orange, Green, Blue);
        p.Shadow(60);
        p.Fill(Box(-56, -20, 112, 20, 4), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Box(-46, -290, 92, 270, 24), paint).With(Circle(0, -220, 30), Cream).With(Circle(0, -220, 6), Ink).With(Box(-30, -140, 60, 40, 6), Cream.Darker(0.1f)).Round();
        p.Fill(Box(-36, -306, 72, 18, 6), Ink.Lighter(0.2f));
        p.Fill(Circle(0, -346, 40), White).With(Box(-40, -352, 80, 14), paint).Model();
        p.Stroke(Curve(46, -180, 80, -130, 74, -60, 56, -40), Ink, 8);
        p.Fill(Box(38, -200, 22, 40, 6), Steel).Shade(0.2f);
    }
}
