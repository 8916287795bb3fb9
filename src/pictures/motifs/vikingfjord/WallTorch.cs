/*
 * Paints the glow first so that it stays behind the bracket, shaft and flame, with the motif as a
 * whole set to pulse.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pitch torch in an iron wall bracket, burning bright.</summary>
internal sealed class WallTorch : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        p.Glow(0, -160, 120, Orange, 0.45f);
        p.Fill(Box(-6, -40, 12, 40, 2) | Box(-20, -110, 40, 8, 3), FjordFolk.Iron).Shade(0.3f);
        p.Stroke("M-16-106L0-60L16-106", FjordFolk.Iron, 5);
        p.Fill(Poly(-10, -150, 10, -150, 5, -40, -5, -40), Bark).Round();
        // The binding spans y -160 to -140 and so covers the shaft's top edge at -150.
        p.Fill(Box(-14, -160, 28, 20, 5), Bark.Darker(0.2f));
        p.Fill("M-22-162Q-30-200-4-240Q0-214 10-208Q14-226 24-232Q30-196 22-162Z", Orange.Exact).With(Svg("M-12-162Q-16-186-2-206Q2-188 12-180Q14-170 12-162Z"), Lemon.Exact);
    }
}
