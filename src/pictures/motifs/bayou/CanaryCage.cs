/*
 * Draws a cage that hangs down from its origin, so y grows from the hook at 0 to the floor near
 * 230. The bird is painted before the bars, which puts it inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed brass birdcage on a hook, a yellow canary singing on its perch inside.</summary>
internal sealed class CanaryCage : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brass = Gold.Darker(0.15f);
        p.Stroke(Line(0, 0, 0, 30), Ink.Lighter(0.2f), 3);
        p.Fill(Circle(0, 36, 8) - Circle(0, 36, 4), brass);
        using (p.At(0, 230))
        {
            p.Fill(Box(-70, -10, 140, 14, 6), brass).Round();
            p.Stroke(Line(-40, -80, 40, -80), brass, 4);
            var bird = d.Pick(Lemon, Gold, Orange.Lighter(0.2f));
            p.Fill(Svg("M-30-86Q-20-120 10-120Q30-120 30-100Q28-84 0-80Q-20-80-30-86Z"), bird).With(Leaf(0, -100, -34, -90, 10), bird.Darker(0.2f)).Model();
            p.Fill(Poly(28, -106, 40, -102, 28, -98), Orange);
            p.Eye(18, -106, 2.5f);
        }

        // Nine bars rise from the floor and meet at (0, 50). The bend point drops from 60 at the
        // middle bar to 92 at the outer ones, which rounds the dome.
        var bars = Many(9, i => Svg($"M{-60 + i * 15} 220Q{-60 + i * 15} {60 + Math.Abs(i - 4) * 8} 0 50").Thick(3));
        p.Fill(bars, brass.Lighter(0.1f));
        p.Fill(Oval(0, 52, 10, 6), brass);
    }
}
