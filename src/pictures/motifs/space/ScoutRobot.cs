/*
 * Paints a robot from back to front, flame and limbs before body and head, so that the later
 * shapes hide where the limbs begin.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ScoutRobot : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // Held in a variable because the body and the head must share one colour.
        var paint = p.Dice.Pick(Mint, Gold, Pink);
        p.Fill(Leaf(0, 40, 0, 104, 30), Orange.Exact).With(Leaf(0, 40, 0, 84, 16), Lemon.Exact);
        p.Stroke("M-30 14L-58 26L-66 50M30 14L60 6L68-20M0-70V-90", Steel, 8);
        p.Fill(Circle(0, -94, 9) | Circle(-67, 54, 10) | Circle(69, -24, 10), Coral);
        p.Fill("M-36 0H36C36 76-36 76-36 0Z", paint).With(Circle(0, 24, 10), Coral).Model();
        p.Fill(Box(-46, -72, 92, 66, 24), paint).With(Box(-34, -60, 68, 42, 16), Ink).With(Oval(14, -40, 7, 10).Mirrored(), Azure.Exact).Shade(0.1f);
    }
}
