/*
 * Paints the cage round its bird: the faint dome fill goes behind, then the canary and swing, then
 * bars, rim and base, so the wires cross in front of the bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed wire birdcage hung from its hook, a canary singing on the swing inside.</summary>
internal sealed class BirdCage : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        // Lemon is listed twice, so it holds two of the three places in the pick.
        var (wire, bird) = (p.Dice.Pick(Gold, Teal, Cream.Darker(0.1f), Coral), p.Dice.Pick(Lemon, Lemon, Orange));
        p.Stroke(Line(0, -300, 0, -250), Ink, 4);
        p.Stroke(Circle(0, -246, 8), wire, 5);
        var dome = Svg("M-70 -20V-150Q-70-238 0-238Q70-238 70-150V-20Z");
        p.Fill(dome, Cream.Alpha(0.12f));
        p.Fill(Leaf(-6, -110, 34, -128, 18, -4), bird).With(Circle(24, -136, 14), bird).With(Leaf(-14, -108, -50, -94, 8), bird.Darker(0.15f)).Shade(0.2f);
        p.Fill(Poly(36, -138, 48, -134, 36, -130), Orange);
        p.Eye(28, -140, 2.6f);
        p.Stroke(Curve(-40, -94, 0, -80, 40, -94), wire.Darker(0.2f), 4);
        // Bar tops follow a circle of radius 70 stretched by 1.2: the middle bar (i = 4, x = 0)
        // reaches -150 - 84 = -234, the outer ones (x = ±56) about -200. Math.Max keeps the root
        // real if a bar is ever placed beyond 70.
        p.Stroke(Many(9, i => Line(-56 + i * 14, -26, -56 + i * 14, -150 - (float)Math.Sqrt(Math.Max(0, 4900 - (i * 14 - 56) * (i * 14 - 56))) * 1.2f)), wire, 3);
        p.Stroke(dome, wire, 6).Shine(0.3f);
        p.Fill(Box(-80, -26, 160, 26, 8), wire.Darker(0.1f)).With(Box(-80, -26, 160, 6), wire.Lighter(0.3f)).Round();
    }
}
