/*
 * Draws a robot facing the viewer. Limbs and ears go down first as mirrored pairs, then the
 * antenna, and the torso and head cover their inner ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TinRobot : Motif
{
    public override void Draw(Pen p)
    {
        var (tin, trim, _) = p.Paints();
        p.Shadow(56);
        p.Both(() =>
        {
            p.Fill(Box(8, -52, 20, 44), Slate).Lines("M0-38H30M0-26H30", Steel, 3);
            p.Fill("M4 1V-8Q6-18 20-18T40 1Z", trim).Shade();
            p.Stroke("M36-108Q62-104 60-76", Slate, 12);
            // The large arc of radius 11 spans a gap of 18, which leaves a claw open at the
            // bottom.
            p.Stroke("M51-56a11 11 0 1 1 18 0", trim, 7);
            p.Fill(Box(28, -162, 12, 20, 4), trim);
        });
        p.Stroke("M0-120V-194", Slate, 5);
        p.Fill(Circle(0, -198, 8), Red).Model();
        p.Fill(Box(-40, -122, 80, 74, 10), tin).With(Box(-26, -110, 52, 30, 5), Cream).Lines("M-22-94h10l6-10l8 18l6-8H22", Red, 2.6f).With(Many(3, i => Circle(i * 19 - 19, -65, 6)), Lemon).Model();
        p.Fill(Box(-32, -178, 64, 52, 12), tin).With(Circle(-14, -158, 10) | Circle(14, -158, 10) | Box(-15, -142, 30, 8, 4), Cream).With(Circle(-13, -158, 5) | Circle(15, -158, 5), Ink).Model();
        // The glow shares the antenna bulb's centre, so move the two together.
        p.Halo(0, -198, 30);
    }
}
