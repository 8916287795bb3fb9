/*
 * Draws a station outwards from its truss: panels beside the beam, then the upright module, the
 * cross module and the hub, each over the last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpaceStation : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var trim = p.Dice.Pick(Coral, Teal, Orange);
        // Each V is 8 wide, so 28 of them run from x -112 to 112, the beam's exact length.
        p.Fill(Box(-112, -3, 224, 6), Steel).Lines(Many(28, i => Line(i * 8 - 112, -3, i * 8 - 108, 3, i * 8 - 104, -3)), Slate, 0.8f);
        p.Both(() =>
        {
            // The rows end at y -6 and start again at 6, leaving the beam clear between them.
            foreach (var (x, y) in new[] { (58, -62), (58, 6), (88, -62), (88, 6) })
            {
                p.SolarPanel(x, y, 24, 56);
            }
        });
        p.Part();
        p.Stroke("M0-60V-88M-8-78H8", Steel, 2);
        p.Fill(Box(-13, -64, 26, 120, 8), White).With(Many(4, i => Box(-14, -54 + i * 31, 28, 6)), trim).Round();
        p.Fill(Poly(-14, 54, 14, 54, 6, 72, -6, 72).Rounded(3), Gold).Round();
        p.Fill(Box(-46, -15, 92, 30, 12), White).With(Box(-36, -16, 6, 32) | Box(30, -16, 6, 32), trim).Shade(0.4f);
        p.Fill(Circle(0, 0, 23), trim).Model();
        p.Window(Circle(0, 0, 11));
        p.Window(Circle(0, -37, 4.5f), Steel);
        p.Halo(0, -88, 12);
    }
}
