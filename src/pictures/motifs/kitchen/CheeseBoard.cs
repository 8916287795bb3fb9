/*
 * Paints the board, then the red cheese, and the wedge in front of it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CheeseBoard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Fill(Box(-96, -18, 176, 19, 8) | Box(70, -15, 44, 11, 5), Wood).Shade(0.4f);
        p.Fill(Box(-8, -70, 80, 53, 16), Red).With(Oval(32, -68, 42, 11), Coral).Round();
        p.Fill("M-84-60L10-100Q34-92 36-76Z", Lemon);
        // The cut face shares the edge from (-84, -60) to (36, -76) with the top face; keep the
        // two paths matched.
        p.Fill("M-84-60L36-76V-16H-84Z", Gold).With(Circle(-54, -38, 9) | Circle(-16, -50, 11) | Circle(14, -30, 8) | Circle(-28, -18, 8) | Circle(36, -56, 7), Orange).Shine(0.04f);
    }
}
