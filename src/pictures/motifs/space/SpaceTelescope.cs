/*
 * Draws a telescope, panels behind the tube, with the whole picture turned by 30 to 70.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SpaceTelescope : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        using var aim = p.At(0, 0, p.Dice.Between(30, 70));
        p.Stroke("M-50 20H50", Steel, 5);
        p.Both(() => p.SolarPanel(46, -26, 26, 92));
        p.Fill(Box(-25, -86, 50, 110), Gold).With(Box(-26, -50, 52, 10), Coral).Round();
        p.Fill(Box(-34, 8, 68, 72, 8), Slate.Lighter()).With(Box(-34, 30, 68, 8), White).Round();
        // Centred on the tube's top edge and 3 wider each side, so it covers the square corners.
        p.Fill(Oval(0, -86, 28, 13), White).With(Oval(0, -86, 21, 8), Navy);
    }
}
