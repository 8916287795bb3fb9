/*
 * Draws the camera from the tripod up and from the body forward, so the bellows and lens overlap
 * the parts behind them. The star in the finale is centred just above the flash pan.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A photographer's box camera on its tall tripod, bellows out and a flash pan raised.</summary>
internal sealed class PressCamera : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke("M-50 0L0-150L50 0M0-150L6 0", Wood.Darker(0.1f), 7);
        p.Fill(Box(-60, -230, 70, 80, 8), d.Pick(Ink.Lighter(0.2f), Bark, Navy)).With(Box(-50, -222, 20, 12, 3), Steel).Shade(0.2f).Shine(0.1f);
        // The fold lines shorten by 6 at each step to follow the tapering bellows, from 52 long at
        // x 20 to 34 at x 50.
        p.Fill(Poly(10, -220, 60, -206, 60, -174, 10, -160), Bark.Darker(0.2f)).Lines(Many(4, i => Line(20 + i * 10, -216 + i * 3, 20 + i * 10, -164 - i * 3)), Ink, 2);
        p.Fill(Box(56, -210, 20, 40, 4), Steel).With(Circle(66, -190, 10), Ink).Model();
        p.Stroke("M-40-230L-50-290", Slate, 4);
        p.Fill(Poly(-80, -300, -20, -290, -30, -280, -74, -286), Steel).Shine(0.3f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(-50, -306, 30, 8, 6), White.Exact);
        }
    }
}
