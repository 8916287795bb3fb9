namespace Tavorin.Pictures.Motifs;

/// <summary>One of the first street signals: a tall striped post with two arms, a lamp box on top and a hand crank at the side.</summary>
internal sealed class PlayTrafficSignal : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Forest, Ink.Lighter(0.15f), Navy);
        p.Shadow(50);
        p.Fill(Box(-40, -30, 80, 30, 6), paint).Shade(0.2f);
        p.Fill(Box(-12, -380, 24, 352), Cream).With(Many(6, i => Box(-12, -360 + i * 56, 24, 26)), paint).Round();
        p.Fill(Box(-40, -460, 80, 90, 10), paint).With(Circle(-16, -430, 12), Red.Exact).With(Circle(16, -430, 12), Green.Exact).With(Box(-30, -396, 60, 12, 4), Gold).Shade(0.2f);
        p.Fill(Poly(12, -360, 130, -380, 130, -350, 12, -340) | Poly(-12, -360, -110, -330, -114, -308, -12, -336), Red).Shade(0.2f);
        p.Stroke(Line(12, -180, 50, -180) | Line(50, -180, 50, -150), Steel, 8);
    }
}
