/*
 * Paints the duck facing right from fixed shapes and colours, taking nothing from the dice, and
 * ends with the waterline.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MandarinDuck : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Fill("M-84-48Q-40-40 10-52C60-66 74-16 52 0H-44Q-70-14-84-48Z", Wood).With(Oval(54, -30, 30, 40), Plum).With(Oval(-30, -52, 60, 22), Navy).Lines("M24-48q-8 24 0 48", White, 4).Shade(0.12f);
        p.Fill("M-8-34Q-12-66-40-76Q-54-48-40-32Z", Orange).Shade();
        // The beak precedes the head so that the head's front edge covers its root at x 60.
        p.Fill("M60-84L88-74L60-68Z", Red);
        p.Fill("M64-80C62-114 16-112-2-68Q16-68 20-50Q58-44 64-80Z", Orange).With(Leaf(66, -84, 0, -72, 26, 5), Cream).With(Leaf(64, -100, -4, -78, 15, 8), Teal).Shade(0.08f);
        p.Eye(47, -84, 4);
        p.Waterline(78);
    }
}
