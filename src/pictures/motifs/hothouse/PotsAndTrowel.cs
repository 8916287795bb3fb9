/*
 * Draws a tilted trowel behind a stack of pots, with a ball of twine in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PotsAndTrowel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(76);
        // The block ends the tilt here, so the pots stand upright.
        using (p.At(-20, -104, -14))
        {
            p.Stroke("M0 10V-30", p.Dice.Pick(Red, Teal, Gold), 13);
            p.Fill("M-3-30V-42H-20Q-24-80 0-104Q24-80 20-42H3V-30Z", Slate.Lighter(0.15f)).Cast(Box(0, -110, 30, 90));
        }

        p.Fill(Poly(-60, -56, 16, -56, 8, 1, -52, 1).Rounded(5), HomeDetails.Terracotta).Round();
        for (var i = 0; i < 3; i++)
        {
            // Rims rise by 20 but are 21 tall, so they overlap by one.
            p.Fill(Box(-65 + i % 2 * 3, -72 - i * 20, 86, 21, 5), HomeDetails.Terracotta.Lighter(i % 2 * 0.25f)).Shade().Round();
        }

        p.Fill(Circle(46, -26, 27), Green).Lines("M20-34Q46-52 72-36M18-22Q46-40 74-24M22-10Q46-28 72-12", Forest, 2).Model();
    }
}
