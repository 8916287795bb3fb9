/*
 * Sandwiches the striped cloth between two sets of bars, so the later Wood ones cross in front of
 * it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Deckchair : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        p.Stroke("M-70-124L44 0M-76 0L80-52M-44-96L-60-6", Bark, 6);
        p.Fill("M-76-130L-26-136C-10-70 30-52 90-60L56-44C-20-20-62-60-76-130Z", p.Paints().First).Lines("M-60-134C-46-66-2-34 68-50M-42-136C-26-70 14-44 80-56", Cream, 7).Shade(0.08f);
        p.Stroke("M-78-130L14 4M-50 4L58-44L64 2", Wood, 7);
    }
}
