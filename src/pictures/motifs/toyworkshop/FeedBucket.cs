/*
 * Draws carrots, tops and handle before the pail, so that its front hides their lower ends, then
 * the oats across the rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden pail brimming with carrots and oats.</summary>
internal sealed class FeedBucket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Many(4, i => Leaf(-30 + i * 18, -76, -36 + i * 22, -130 + i % 2 * 16, 9)), Orange).Shade(0.3f);
        // Each top repeats its carrot's sums and starts 4 lower, so that the two overlap.
        p.Fill(Many(4, i => Leaf(-34 + i * 22, -126 + i % 2 * 16, -42 + i * 22, -150 + i % 2 * 14, 6)), Green);
        p.Stroke("M-46-80Q0-150 46-80", Steel.Darker(0.2f), 4);
        p.Fill("M-50-82H50L40 0H-40Z", Wood).Lines("M-48-60H48M-43-20H43", Steel.Darker(0.2f), 6).Round();
        p.Fill(Oval(0, -82, 50, 8), Straw).Shine();
    }
}
