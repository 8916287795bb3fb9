/*
 * Piles five narrowing rings under a ball, with six shuffled colours.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RingStacker : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        p.Shadow(74);
        p.Fill(Circle(0, -160, 20), paints[5]).Model();
        for (var i = 0; i < 5; i++)
        {
            // Each ring rises 28 but is 31 high, so neighbours overlap by 3 and leave no gap.
            p.Fill(Box(-70 + i * 10, -30 - i * 28, 140 - i * 20, 31, 15), paints[i]).Shade().Shine(0.16f);
        }
    }
}
