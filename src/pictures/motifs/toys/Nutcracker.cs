/*
 * Paints a toy soldier from the feet up: boots, legs, sleeves, coat, head and hat, so that later
 * shapes cover the joins of earlier ones. Heights are negative y, with the boots resting about the
 * origin.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Nutcracker : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Red, Blue, Teal);
        p.Shadow(40);
        p.Fill(Box(-34, -10, 68, 11, 4), Green);
        p.Both(() => p.Fill(Box(1, -66, 18, 58, 4), Navy).With(Box(0, -28, 20, 20), Ink));
        // Only the right sleeve is given, and Both supplies the pair. It starts at x 24, just
        // outside the coat's edge at 23, and its darker shade of the same pick keeps it distinct.
        p.Both(() => p.Fill(Box(24, -120, 14, 58, 7), coat.Darker(0.15f)).With(Box(20, -122, 22, 12) | Box(20, -74, 22, 14), Gold));
        p.Fill(Box(-23, -122, 46, 62, 7), coat).Lines("M-20-120L20-78M20-120L-20-78", Cream, 5).With(Box(-24, -76, 48, 9), Ink).Round();
        p.Fill(Circle(0, -138, 20), Peach).With(Circle(-7, -141, 2.4f) | Circle(7, -141, 2.4f), Ink).With(Circle(-13, -133, 4) | Circle(13, -133, 4), Coral).Lines("M-8-128Q0-135 8-128", Bark, 3);
        p.Fill(Arch(-21, -198, 42, 50), Ink).With(Star(0, -170, 9, 4) | Box(-22, -153, 44, 4), Gold).Shine();
    }
}
