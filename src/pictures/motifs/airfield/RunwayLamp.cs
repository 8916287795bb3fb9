/*
 * Draws one of three lamps chosen by kind, where 1 is the globe, 2 the cone and any other value
 * the hooded lamp. Each case first asks Glowing for a pulsing light and then draws the lamp's
 * solid parts and lens.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A runway lamp, glowing in the finished picture: an amber hooded lamp on a post, a green globe on a taller
/// post, or a squat red obstruction light on its cone.
/// </summary>
internal sealed class RunwayLamp(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(36);
        switch (kind)
        {
            case 1:
                // The glow colour is repeated as the lens colour below, so change the two
                // together, and move the glow's centre if the lens moves. The lens needs a cast
                // because Exact is read from a Colour, while this argument converts by itself.
                Glowing(p, 0, -196, 0x8CFFB0);
                p.Fill(Box(-20, -14, 40, 14, 4), Slate).Shade(0.2f);
                p.Fill(Box(-6, -170, 12, 158, 4), Steel.Darker(0.1f)).Round();
                p.Fill(Box(-18, -176, 36, 12, 4), Ink.Lighter(0.2f));
                p.Fill(Circle(0, -200, 26), ((Colour)0x8CFFB0).Exact).Lines(Many(Line(-26, -200, 26, -200), Line(0, -226, 0, -174)), Ink.Lighter(0.3f), 3).With(Circle(-8, -208, 6), White.Exact);
                break;
            case 2:
                Glowing(p, 0, -80, 0xFF8A7A);
                // The two bands, at y -40 and -14, are cut 120 wide, broader than the cone at any
                // height.
                p.Fill(Poly(-50, 0, 50, 0, 20, -60, -20, -60).Rounded(6), Gold).With(Many(2, i => Box(-60, -40 + i * 26, 120, 12)), Ink.Lighter(0.2f)).Round();
                p.Fill(Arch(-22, -104, 44, 46), ((Colour)0xFF8A7A).Exact).With(Circle(-6, -88, 5), White.Exact);
                break;
            default:
                Glowing(p, 0, -140, 0xFFD56A);
                p.Fill(Box(-24, -20, 48, 20, 4), Slate).Shade(0.2f);
                p.Fill(Box(-8, -110, 16, 92, 4), Steel.Darker(0.1f)).Round();
                p.Fill(Arch(-26, -170, 52, 60) | Box(-30, -116, 60, 10, 4), Ink.Lighter(0.2f)).Shade(0.2f);
                p.Fill(Arch(-18, -162, 36, 48), ((Colour)0xFFD56A).Exact).With(Circle(-4, -146, 6), White.Exact);
                break;
        }
    }

    /// <summary>
    /// Shares one radius, strength and movement between the lamps, so only place and colour differ
    /// by kind.
    /// </summary>
    private static void Glowing(Pen p, float x, float y, Colour glow)
    {
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(x, y, 90, glow, 0.6f);
        }
    }
}
