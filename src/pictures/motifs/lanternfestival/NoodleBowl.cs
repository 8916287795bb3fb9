/*
 * Draws the chopsticks, then the soup and its toppings, then the bowl, and last the steam in its
 * own drifting scope. The order gives the bowl its depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blue-rimmed bowl of noodle soup with an egg and greens, chopsticks across it and steam rising.</summary>
internal sealed class NoodleBowl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glaze = d.Pick(White, Cream, Mint.Lighter(0.3f));
        p.Shadow(90);
        p.Stroke(Line(-110, -96, 110, -60) | Line(-104, -108, 114, -76), d.Pick(Wood.Lighter(0.2f), FestivalTouches.Lacquer, Ink), 6);
        p.Fill(Oval(0, -70, 96, 18), Gold.Mix(Brick, 0.2f)).With(Many(6, i => Curve(-80 + i * 28, -70, -66 + i * 28, -64, -56 + i * 28, -76)).Thick(4), Lemon.Mix(Cream, 0.5f))
            .With(Oval(40, -72, 22, 10), White).With(Oval(40, -72, 10, 6), Gold).With(Leaf(-50, -72, -14, -78, 10) | Leaf(-40, -66, -70, -58, 9), Green);
        // The wall's top edge is at y -70, the middle of the soup's oval, so it covers the front
        // half and leaves the back half showing as the surface.
        p.Fill(Svg("M-100-70H100Q94 0 0 0Q-94 0-100-70Z"), glaze).With(Box(-100, -70, 200, 12), Blue.Lighter(0.1f)).With(Many(3, i => Circle(-50 + i * 50, -34, 10)), Blue.Alpha(0.7f))
            .With(Box(-40, -6, 80, 8), Blue).Model();
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-30, -120, 20, 16, 5, d) | Puff(20, -150, 16, 13, 5, d), White.Exact.Alpha(0.4f));
        }
    }
}
