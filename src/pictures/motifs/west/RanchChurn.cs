namespace Tavorin.Pictures.Motifs;

/// <summary>A tall milk churn with its lid and handles, a dipper on a hook and a painted body with a white band round its middle.</summary>
internal sealed class RanchChurn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var band = d.Pick(Red, Blue, Teal, Green);
        p.Shadow(60);
        p.Fill("M-44 0V-90Q-44-110-24-126V-150H24V-126Q44-110 44-90V0Z", band.Lighter(0.15f)).With(Box(-44, -70, 88, 22), White).With(Box(-44, -16, 88, 10), band.Darker(0.2f)).Round();
        p.Fill(Box(-30, -166, 60, 18, 8), Steel.Darker(0.1f)).Round();
        p.Fill(Box(-10, -178, 20, 14, 5), Steel.Darker(0.2f)).Round();
        p.Stroke(Svg("M-44-110Q-64-110-62-90M44-110Q64-110 62-90"), Slate, 6);
    }
}
