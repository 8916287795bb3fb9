/*
 * Hangs the thread straight down from the origin, then draws the whole plane in a tilted frame
 * below it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A model aeroplane on a thread, hung from the origin.</summary>
internal sealed class ToyBiplane : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (body, wing, _) = p.Paints();
        p.Stroke("M0 0V80", Straw.Darker(0.15f), 2.4f);
        // The tilt of -8 lifts the nose on the right. The upper wing, about 50 above this frame's
        // origin, covers the thread's end at y 80, so the two heights depend on each other.
        using var plane = p.At(0, 124, -8);
        p.Stroke("M28 20L36 48L48 20", Ink, 4);
        p.Fill(Circle(36, 50, 13), Ink).With(Circle(36, 50, 6), Cream);
        p.Fill("M-96-12L-100-52Q-76-58-64-18Z", wing);
        p.Fill("M-98-18L50-26Q86-24 86 0T50 26Q-20 24-96-4Z", body).With(Circle(-34, -2, 12), Cream).With(Circle(-34, -2, 6), wing).With(Box(66, -30, 30, 60), Gold).Model();
        p.Stroke("M0-46L6 12M48-46L52 12M0-46L52 12", Bark, 3);
        p.Fill(Box(-20, -56, 88, 13, 6) | Box(-14, 8, 80, 13, 6), wing).Shine();
        p.Fill(Oval(92, -20, 5, 21) | Oval(92, 20, 5, 21) | Circle(91, 0, 7), Wood);
    }
}
