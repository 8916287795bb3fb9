namespace Tavorin.Pictures.Motifs;

/// <summary>A race gate: two poles with a flag panel between, red or blue.</summary>
internal sealed class SlalomGate(bool red = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var colour = red ? Red : Blue;
        p.Shadow(70);
        p.Fill(Box(-66, -180, 10, 182, 4) | Box(56, -180, 10, 182, 4), colour).With(Many(6, i => Box(-70, -170 + i * 30, 140, 12)), White).Round();
        p.Fill("M-56-170Q0-160 56-170V-100Q0-90-56-100Z", colour).With(Circle(0, -134, 22), White).With(Box(-8, -146, 16, 24, 3), colour.Darker(0.2f)).Shade(0.2f);
    }
}
