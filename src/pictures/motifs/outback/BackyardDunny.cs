namespace Tavorin.Pictures.Motifs;

/// <summary>The dunny out the back: a tall narrow iron shed with a crescent cut in its door.</summary>
internal sealed class BackyardDunny : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(OutbackTouches.Rust.Lighter(0.1f), OutbackTouches.RoofGreen, OutbackTouches.Iron.Darker(0.2f));
        p.Shadow(70);
        p.Fill(Box(-60, -210, 120, 210), iron).Corrugated(SKRect.Create(-60, -210, 120, 210), iron.Darker(0.15f), 10).Shade(0.2f);
        p.Fill(Box(-40, -180, 80, 180, 3), d.Pick(Wood, Teal, Gold.Darker(0.1f))).With(Circle(0, -150, 12) - Circle(6, -154, 11), Ink).With(Circle(28, -90, 4), Ink).Shade(0.15f);
        p.Fill(Svg("M-76-206L0-240L76-206Z"), iron.Lighter(0.15f)).Shade(0.2f);
    }
}
