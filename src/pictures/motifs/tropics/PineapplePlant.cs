/*
 * Paints the crown first and the low leaves last, so the fruit covers the roots of one and is
 * overlapped by the other.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PineapplePlant : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Many(7, i => Leaf(0, -92, (i - 3) * 17, -184 + Math.Abs(i - 3) * 18, 17, (3 - i) * 2)), Down(Lime, Forest));
        // Whole-number division gives seven heights, each used twice, at -45 and 45 degrees.
        p.Fill(Oval(0, -58, 40, 52), Down(Gold, Orange)).Lines(Many(14, i => Line(-90, i / 2 * 20 - 60, 90, i / 2 * 20 - 60).Turned(i % 2 * 90 - 45).Moved(0, -58)), Wood, 2.4f).Model();
        p.Fill(Many(6, i => Leaf(0, 0, (i - 2.5f) * 32, -50 + Math.Abs(i - 2.5f) * 14, 15)), Green).Shade(0.1f);
    }
}
