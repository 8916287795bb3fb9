/*
 * Draws a churn standing on y = 0, stroking the handle before the body so the body covers the
 * stroke's inner edge.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MilkChurn : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(54);
        p.Both(() => p.Stroke("M22-128Q58-134 42-96", Slate, 6));
        p.Fill("M-42 0V-96L-22-124V-142H-30V-154Q0-170 30-154V-142H22V-124L42-96V0Z", p.Dice.Pick(Teal, Blue, Steel.Darker(0.15f))).Lines("M-42-8H42M-42-92H42M-30-142H30", Ink.Alpha(0.4f), 5).With(Oval(0, -52, 20, 16), Cream).Round();
    }
}
