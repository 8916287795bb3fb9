namespace Tavorin.Pictures.Motifs;

/// <summary>A guard's hand lamp of the old railway, lit red, on a little museum stand.</summary>
internal sealed class PlayRailLamp : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var metal = d.Pick(Exhibits.Slate, Teal.Darker(0.2f), Bark);
        p.Shadow(50);
        p.Fill(Box(-50, -60, 100, 60, 4), Exhibits.Mahogany).Shade(0.2f);
        p.Fill(Box(-40, -180, 80, 120, 12), metal).With(Box(-30, -110, 60, 8), metal.Lighter(0.2f)).Round();
        p.Fill(Circle(10, -140, 26), Red.Exact).With(Circle(4, -146, 8), White.Alpha(0.6f));
        p.Fill(Box(-24, -206, 48, 30, 6), metal.Darker(0.15f)).Shade(0.2f);
        p.Stroke(Curve(-30, -206, 0, -260, 30, -206), Ink, 8);
        p.Glow(10, -140, 60, Red, 0.3f);
    }
}
