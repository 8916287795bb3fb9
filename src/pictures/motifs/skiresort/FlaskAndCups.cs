/*
 * Sets a banded flask beside a cup in a lighter shade of the same paint, with the chocolate oval
 * (centre 65, half-width 25) matching the cup's rim from x = 40 to 90.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall vacuum flask with its cup lid off and steaming.</summary>
internal sealed class FlaskAndCups : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Red, Navy, Forest, Orange);
        p.Shadow(60);
        p.Fill(Box(-30, -170, 60, 170, 14), paint).With(Box(-30, -130, 60, 12), Steel.Lighter(0.2f)).With(Box(-30, -30, 60, 10), Steel.Lighter(0.2f)).Round();
        p.Fill(Box(-20, -190, 40, 22, 5), Slate).Shine();
        p.Fill("M40-60H90L84 0H46Z", paint.Lighter(0.2f)).With(Oval(65, -60, 25, 6), HomeDetails.Chocolate).Round();
        p.Vapour(65, -70, 0.6f);
    }
}
