/*
 * Draws the drum's shell with its lacing and hoops, then the skin, and lays two sticks on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TinDrum : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, hoop, _) = p.Paints();
        p.Shadow(80);
        p.Fill("M-72-96H72V-16Q0 20-72-16Z", shell).Lines("M-72-84L-48-10L-24-74L0-4L24-74L48-10L72-84", Cream, 4).Lines("M-76-20Q0 14 76-20M-76-90Q0-58 76-90", hoop, 15).Round();
        p.Fill(Oval(0, -97, 73, 19), hoop).With(Oval(0, -97, 65, 14), Cream);
        p.Stroke("M-14-102L-76-146M12-100L70-150", Wood, 6);
        // The red knobs cover the stick ends that rest on the skin, so they follow the stroke.
        p.Fill(Circle(-14, -104, 9) | Circle(12, -102, 9), Red).Shine();
    }
}
