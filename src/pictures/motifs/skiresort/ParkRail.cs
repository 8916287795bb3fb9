namespace Tavorin.Pictures.Motifs;

/// <summary>A snowpark box rail on its legs, painted and stickered, with a rider's scuff marks.</summary>
internal sealed class ParkRail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Violet, Red, Teal, Gold);
        p.Shadow(140);
        p.Stroke("M-120 0V-44M0 0V-60M120 0V-76", Slate, 10);
        p.Fill(Poly(-150, -40, 150, -80, 150, -100, -150, -62).Rounded(4), paint).With(Star(-60, -62, 10, 4) | Circle(40, -78, 8), White).With(Box(-20, -80, 40, 14, 3), Lemon).Shade(0.25f);
        p.Stroke("M-150-64L150-102", Steel.Lighter(0.3f), 5);
    }
}
