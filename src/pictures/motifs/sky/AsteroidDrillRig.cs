/*
 * Builds the rig in layers: legs and bracing, drill, base with its lamps, cab, crown, then the jib
 * with its load, and last a beacon painted within a Finale. Paints gives the frame and cab
 * colours, while the ore has a roll of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mining derrick braced on a rock in space, its drill bored deep and a cradle of glowing ore swinging from its jib.</summary>
internal sealed class AsteroidDrillRig : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var (d, (frame, cab, _)) = (p.Dice, p.Paints());
        p.Shadow(110);
        p.Stroke(Many(Line(-90, 0, -30, -300), Line(90, 0, 30, -300), Line(-60, -150, 60, -150), Line(-78, -60, 78, -60), Line(-44, -230, 44, -230)), frame, 12);
        p.Stroke(Many(Line(-78, -60, 60, -150), Line(78, -60, -60, -150), Line(-60, -150, 44, -230), Line(60, -150, -44, -230)), frame.Darker(0.2f), 6);
        // The drill runs from -310 to 20, past the legs' feet at 0. Its eight slanting lines, 36
        // apart, read as a thread.
        p.Fill(Box(-14, -310, 28, 330, 6), Steel).Lines(Many(8, i => Line(-14, -280 + i * 36, 14, -296 + i * 36)), Slate, 3).Round();
        p.Fill(Box(-110, -30, 220, 34, 8), Slate).With(Many(4, i => Circle(-80 + i * 54, -12, 7)), Lemon.Exact).Shade();
        p.Fill(Box(40, -100, 76, 70, 10), cab).With(Box(54, -88, 50, 28, 6), Azure.Lighter(0.3f).Exact).Model();
        p.Fill(Poly(-40, -330, 40, -330, 30, -300, -30, -300), frame.Darker(0.1f)).Shade();
        p.Stroke(Line(0, -320, -150, -300), frame, 10);
        // The cable meets the cradle's top at -210, over its middle: (-176 - 104) / 2 = -140.
        // Cable, cradle and ore must move together.
        p.Stroke(Line(-140, -300, -140, -210), Slate, 3);
        p.Fill(Poly(-176, -210, -104, -210, -112, -176, -168, -176), Steel.Darker(0.1f)).Shade();
        p.Fill(Many(Circle(-156, -214, 14), Circle(-132, -218, 16), Circle(-146, -230, 12)), d.Pick(Mint, Violet.Lighter(0.3f), Gold).Exact).Shine();
        using (p.Finale())
        {
            p.Glow(0, -330, 50, Coral);
            p.Fill(Circle(0, -336, 8), Coral.Exact);
        }
    }
}
