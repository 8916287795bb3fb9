namespace Tavorin.Pictures.Motifs;

/// <summary>A prize rosette with two tails, pinned to the winning jar's card.</summary>
internal sealed class HoneyRosette : Motif
{
    public override void Draw(Pen p)
    {
        var colour = p.Dice.Pick(Blue, Red, Gold);
        p.Fill(Poly(-40, -60, -10, -60, -30, 60, -44, 40, -60, 56).Rounded(3) | Poly(10, -60, 40, -60, 60, 56, 44, 40, 30, 60).Rounded(3), colour.Darker(0.15f)).Shade(0.2f);
        p.Fill(Puff(0, -100, 80, 80, 18, p.Dice), colour).With(Circle(0, -100, 52), colour.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(0, -100, 34), Gold).With(Star(0, -100, 22, 10), White.Alpha(0.7f)).Model();
    }
}
