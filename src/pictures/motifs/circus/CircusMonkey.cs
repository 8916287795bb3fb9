/*
 * Draws the drum on the ground, then the monkey in a raised frame from tail to fez, each layer
 * covering the joins of the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little monkey in a fez and waistcoat, standing on a striped drum and clashing his cymbals.</summary>
internal sealed class CircusMonkey : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (fur, coat) = (p.Dice.Pick(Bark, Wood.Darker(0.2f)), p.Dice.Pick(Red, Teal, Violet));
        var face = Peach.Darker(0.1f);
        var (drum, band) = p.Dice.Pick((Blue, Gold), (Red, Cream), (Teal, Lemon));
        p.Shadow(50);
        p.Fill(Box(-46, -86, 92, 86, 6), drum).With(Many(5, i => Poly(-46 + i * 23, -4, -34 + i * 23, -80, -23 + i * 23, -4)), band).With(Box(-48, -86, 96, 8) | Box(-48, -8, 96, 8), Gold).Round();
        p.Fill(Oval(0, -86, 46, 8), band.Lighter(0.2f));
        // From here to the end of the method, y = 0 is the drum's top, so the monkey's feet are
        // placed as if on the ground.
        using var up = p.At(0, -84, 0);
        p.Stroke("M-24-20C-70-10-80-60-50-80", fur, 8);
        p.Stroke(Many(Line(-14, -30, -26, 0), Line(14, -30, 22, 0)), fur, 14);
        p.Fill(Oval(0, -60, 30, 40), coat).With(Box(-6, -100, 12, 80), Gold).Shade(0.2f);
        p.Stroke(Many(Line(-22, -80, -56, -110), Line(22, -80, 56, -110)), fur, 12);
        // Each cymbal is turned about its own centre before being moved just past the end of an
        // arm, and hides that end.
        p.Fill(Oval(0, 0, 24, 8).Turned(60).Moved(-58, -112) | Oval(0, 0, 24, 8).Turned(-60).Moved(58, -112), Gold).Shine(0.4f);
        p.Fill(Circle(0, -124, 26) | Circle(-26, -124, 9) | Circle(26, -124, 9), fur).Shade(0.15f);
        p.Fill(Oval(0, -118, 17, 14), face);
        p.Eye(-7, -124, 3);
        p.Eye(7, -124, 3);
        p.Stroke("M-6-110Q0-106 6-110", Ink, 2);
        // The fez starts at -146, a little below the head's top at -150, so no gap shows.
        p.Fill(Poly(-14, -146, 14, -146, 10, -170, -10, -170), Red).With(Box(-2, -176, 4, 10), Ink).Round();
    }
}
