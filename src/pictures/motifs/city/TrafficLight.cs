/*
 * Paints the post first so the lamp housing and the street sign cover it, then adds a glow over
 * the lowest light.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TrafficLight : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(20);
        p.Fill(Box(-4, -140, 8, 140) | Box(-9, -26, 18, 27, 4), Slate.Darker()).Round();
        p.Fill(Box(-18, -206, 36, 86, 10), Gold).With(Box(-13, -201, 26, 76, 8), Ink)
            .With(Circle(0, -187, 9.5f), Coral.Exact).With(Circle(0, -163, 9.5f), Gold.Exact).With(Circle(0, -139, 9.5f), Mint.Exact);
        p.Fill(Poly(4, -108, 40, -108, 50, -98, 40, -88, 4, -88), Teal).Lines("M12-98H36", Cream, 3);
        using (p.Finale(Movement.Twinkle))
        {
            // Shares its centre with the lowest lamp at (0, -139); move one and the other must
            // follow.
            p.Glow(0, -139, 34, Mint);
        }
    }
}
