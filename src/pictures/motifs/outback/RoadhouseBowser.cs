namespace Tavorin.Pictures.Motifs;

/// <summary>An old-fashioned fuel bowser at the roadhouse: a tall painted pump with a round lamp on top and its hose hung up.</summary>
internal sealed class RoadhouseBowser : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Gold.Darker(0.05f), Teal, OutbackTouches.RoofGreen);
        p.Shadow(60);
        p.Fill(Box(-44, -200, 88, 200, 12), paint).With(Box(-30, -170, 60, 50, 6), Cream).With(Many(3, i => Box(-22, -160 + i * 14, 44, 6, 2)), Ink.Alpha(0.6f)).Round();
        p.Fill(Circle(0, -230, 30), White).With(Box(-30, -236, 60, 12), paint.Darker(0.1f)).Shade(0.2f);
        p.Stroke(Curve(44, -120, 80, -80, 60, -20, 44, -60), Ink.Lighter(0.1f), 7);
        p.Fill(Box(-54, -12, 108, 12, 4), Slate);
    }
}
