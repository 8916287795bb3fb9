namespace Tavorin.Pictures.Motifs;

/// <summary>A runway lamp on a short post, glowing amber, green or red in the finished picture.</summary>
internal sealed class RunwayLamp(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var glow = kind switch { 1 => (Colour)0x8CFFB0, 2 => (Colour)0xFF8A7A, _ => (Colour)0xFFD56A };
        p.Shadow(36);
        p.Fill(Box(-24, -20, 48, 20, 4), Slate).Shade(0.2f);
        p.Fill(Box(-8, -110, 16, 92, 4), Steel.Darker(0.1f)).Round();
        p.Fill(Arch(-26, -170, 52, 60) | Box(-30, -116, 60, 10, 4), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Arch(-18, -162, 36, 48), glow.Exact).With(Circle(-4, -146, 6), White.Exact);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -140, 90, glow, 0.6f);
        }
    }
}
