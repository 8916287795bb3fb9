namespace Tavorin.Pictures.Motifs;

/// <summary>A marker beacon that hangs in orbit, striped like a buoy, with whiskers of aerials and a blinking lamp.</summary>
internal sealed class SpaceBuoy : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var stripe = p.Dice.Pick(Coral, Red, Orange);
        p.Stroke(Many(Line(-20, -40, -60, -90), Line(20, -40, 60, -90), Line(0, 60, 0, 100)), Steel, 3);
        p.Fill(Circle(-60, -90, 6) | Circle(60, -90, 6), Gold);
        p.Fill("M-34 40L-22-40H22L34 40Q0 60-34 40Z", White).With(Box(-40, -16, 80, 20) | Box(-40, 24, 80, 20), stripe).Round();
        p.Fill(Box(-12, -66, 24, 26, 8), Lamplight.Exact);
        p.Halo(0, -54, 60);
    }
}
