/*
 * Draws the handle before lens and rim, so that the rim closes over its end.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Magnifier : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        p.Stroke("M8-36L92-11", p.Dice.Pick(Red, Bark, Navy), 19).Shine();
        p.Fill(Oval(-42, -46, 52, 42), Azure.Lighter(0.2f)).Lines("M-74-48Q-70-72-44-74", White, 6);
        // One larger than the lens each way, so the stroke covers its edge.
        p.Stroke(Oval(-42, -46, 53, 43), HomeDetails.Brass, 10);
    }
}
