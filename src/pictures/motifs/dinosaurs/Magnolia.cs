/*
 * Draws the tree back to front: trunk and forked boughs, a puff of foliage over their upper ends,
 * then ten cups of blossom. One bloom colour is picked per drawing. The cups share it and differ
 * only in place, tilt and size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the first flowering trees, its bare grey boughs hung with cups of pink and white.</summary>
internal sealed class Magnolia : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, bloom) = (p.Dice, p.Dice.Pick(Pink, Cream.Mix(Pink, 0.35f), Violet.Lighter(0.35f)));
        p.Shadow(50);
        p.Fill("M-16 1Q-6-20-8-70L-56-130L-48-136L-4-92L-2-150L8-150L10-96L50-140L58-134L14-74Q10-20 18 1Z", Steel.Mix(Bark, 0.45f)).Shade(0.16f);
        p.Fill(Puff(0, -150, 92, 52, 9, d), p.Foliage().Darker(0.2f)).Shade(0.2f);
        foreach (var (x, y) in new[] { (-70, -140), (-36, -180), (8, -196), (52, -176), (80, -136), (-20, -142), (34, -134), (-56, -104), (66, -100), (0, -110) })
        {
            // Released at the end of each pass, so one cup's tilt and size do not carry over to
            // the next.
            using var cup = p.At(d.Near(x, 5), d.Near(y, 5), d.Near(0, 25), d.Near(1, 0.12f));
            p.Fill("M-14 0C-22-12-16-26-10-28C-8-20-4-16 0-30C4-16 8-20 10-28C16-26 22-12 14 0Q0 8-14 0Z", Down(bloom.Lighter(0.45f), bloom)).Shade(0.1f);
        }
    }
}
