/*
 * Draws the wings, then a see-through body over their roots, then the heart, eyes and a pulsing
 * glow centred on the heart.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clear little sea snail with no shell, flying on two wings, its heart glowing orange.</summary>
internal sealed class SeaAngel : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glass = ((Colour)0xD8ECFF).Exact;
        // One roll tilts both wings, added on the left and taken away on the right: a flap of 10
        // puts the tips at -60 and -80.
        var flap = d.Near(0, 14);
        // The wing shapes are written twice, for fill and outline, and must be kept the same.
        p.Fill(Leaf(0, -30, -90, -70 + flap, 28, -6) | Leaf(0, -30, 90, -70 - flap, 28, 6), glass.Alpha(0.8f)).Lines(Leaf(0, -30, -90, -70 + flap, 28, -6) | Leaf(0, -30, 90, -70 - flap, 28, 6), White.Exact, 3);
        var body = Svg("M-16-60C-20-90 20-90 16-60C24-20 10 40 0 70C-10 40-24-20-16-60Z");
        p.Fill(body, Down(glass.Alpha(0.95f), glass.Alpha(0.7f))).Lines(body, White.Exact, 3);
        p.Fill(Oval(0, -10, 9, 14), Orange.Exact).With(Circle(-3, -14, 3), Lemon.Exact);
        p.Fill(Circle(-5, -72, 3) | Circle(5, -72, 3), Ink.Darker());
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -10, 40, Orange.Exact, 0.5f);
        }
    }
}
