/*
 * Draws the drum, then the clown as a second part. Shoes, gloves and arms come first so that the
 * suit covers the shoulders, and the hair comes before the face; the five balls are laid on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clown who juggles on a drum.</summary>
internal sealed class Juggler : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, other, drum) = p.Paints();
        p.Shadow(50);
        p.Fill(Poly(-36, -34, 36, -34, 44, 1, -44, 1), drum).With(Many(4, i => Poly(-44 + i * 22, 0, -33 + i * 22, -30, -22 + i * 22, 0)), Cream).With(Box(-44, -34, 88, 6), Gold).Round();
        p.Part();
        p.Both(() =>
        {
            p.Fill(Oval(20, -39, 17, 7), Red);
            p.Fill(Circle(52, -138, 7), White);
            p.Stroke("M14-118L38-112L50-130", other, 12);
        });
        // The box in the second colour starts at x 0, which splits the suit into two halves.
        p.Fill("M-16-128H16C38-96 36-66 22-44H6L0-66L-6-44H-22C-36-66-38-96-16-128Z", suit).With(Box(0, -130, 40, 90), other).With(Many(3, i => Circle(0, -110 + i * 15, 4.5f)), Cream).Shade(0.14f);
        p.Fill(Puff(0, -127, 26, 9, 10, p.Dice), Cream);
        p.Both(() => p.Fill(Puff(19, -154, 12, 13, 6, p.Dice), Orange));
        p.Fill(Circle(0, -149, 18), Peach.Lighter(0.4f)).Lines("M-9-142Q0-133 9-142", Red, 2.6f).With(Circle(7, -154, 2.2f).Mirrored(), Ink).With(Circle(0, -147, 4.4f), Red);
        p.Fill(Poly(-13, -163, 2, -192, 13, -163), suit).Shade();
        for (var i = 0; i < 5; i++)
        {
            // Steps of 38 from -76 to 76 spread the balls evenly to both sides of angle 0;
            // Blossoms must hold at least five colours.
            var at = Polar(0, -156, 56, i * 38 - 76);
            p.Fill(Circle(at[0], at[1], 8), Blossoms[i]).Shade();
        }
    }
}
