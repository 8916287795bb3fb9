/*
 * Paints a glowing paper lantern, then its open rim at y = 80 over the lower edge, and finishes
 * with a halo around both.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WishLantern : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill("M-36 80C-80-20-76-90 0-90C76-90 80-20 36 80Z", Down(p.Dice.Pick(Coral, Pink, Violet).Exact, Orange.Exact, Lamplight)).Lines(Oval(0, 0, 28, 100), Cream.Alpha(0.4f), 3);
        p.Fill(Oval(0, 80, 37, 11), Brick).With(Oval(0, 80, 18, 7), Cream.Exact);
        p.Halo(0, 40, 130);
    }
}
