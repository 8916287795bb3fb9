/*
 * Draws one cord, then eight flags along it, each in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of flags, centred on the origin.</summary>
internal sealed class PaperFlags : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        p.Stroke("M-100 0Q0 40 100 0", Bark, 1.1f);
        for (var i = 0; i < 8; i++)
        {
            var x = i * 23.5f - 82;
            // The height follows the cord's curve exactly: at x = -82 both give about 6.55. The
            // turn, there about 18, leans each flag with the slope.
            using var flag = p.At(x, 20 - x * x / 500, -x * 0.22f);
            p.Fill(Poly(-10.5f, 0, 10.5f, 0, 0, 25).Rounded(1.5f), paints[i % 5]).With(i % 2 == 0 ? Circle(0, 8, 3.4f) : Box(-11, 4, 22, 3), Cream).Shade(0.12f);
        }
    }
}
