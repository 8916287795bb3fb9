/*
 * Draws a tail that grows more opaque towards the head, then the head over the tail's end, and two
 * sparks; nothing here is random.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shooting star streaking across the night, trailing sparks.</summary>
internal sealed class RedMeteor : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill(Leaf(-110, -60, 80, 30, 12), Down(Lemon.Exact.Alpha(0.1f), Lemon.Exact.Alpha(0.8f)));
        p.Fill(Circle(80, 30, 20), Cream.Exact).With(Circle(76, 26, 10), White.Exact);
        p.Fill(Star(40, 60, 12, 3, 4) | Star(-10, 30, 10, 3, 4), Lemon.Exact);
    }
}
