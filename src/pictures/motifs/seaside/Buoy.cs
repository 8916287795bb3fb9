/*
 * Draws a tilted buoy in one of two builds, a solid banded cone or an open frame with a bell.
 * Lamp, collar and float are shared by both, so the two builds must end at the same height.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Buoy : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Red, Green, Gold);
        using (p.At(0, 0, p.Dice.Near(0, 6)))
        {
            if (p.Dice.Chance())
            {
                p.Fill(Poly(-32, -30, -13, -126, 13, -126, 32, -30), Cream).With(Box(-40, -72, 80, 22) | Box(-40, -114, 80, 20), paint).Round();
            }
            else
            {
                p.Fill("M-16-58Q-12-64-12-78Q0-98 12-78Q12-64 16-58Z", Gold).Shade();
                p.Stroke("M-32-32L-14-124H14L32-32M-18-100H18", paint, 8);
            }

            p.Fill(Circle(0, -141, 14), Gold.Exact).Shine(0.2f, 0.8f);
            p.Fill(Box(-18, -131, 36, 8, 3), Ink);
            p.Fill(Box(-48, -36, 96, 36, 13), paint).Round();
            p.Halo(0, -141, 50);
        }

        // Drawn after the tilt scope has closed, so the water stays level while the buoy leans.
        p.Waterline(62);
    }
}
