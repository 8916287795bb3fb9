/*
 * Paints a swaying birch as a dark crown behind, a barred white trunk, and lighter clumps of
 * leaves in front, all from one foliage colour picked at the start.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SilverBirch : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Foliage());
        p.Shadow(34);
        p.Fill(Puff(0, -178, d.Between(42, 56), 76, 13, d), leaf.Darker(0.16f));
        p.Fill("M-8 1L-4-110L-28-150L-3-122L0-220L4-140L28-170L5-128L8 1Z", White).With(Many(9, i => Oval(i % 2 * 10 - 5, -10 - i * 15, 6, 1.8f)), Ink).Shade(0.07f);
        for (var i = 0; i < 4; i++)
        {
            // Clumps climb by 30 from -138 and alternate about x = -28 and 28; the fourth sits
            // centred at -228 to close the crown.
            var (x, y) = (i == 3 ? 0 : d.Near(i % 2 * 56 - 28, 6), -138 - i * 30);
            p.Fill(Puff(x, y, 29, 23, 8, d), leaf.Lighter(i * 0.06f)).Model().With(Many(6, _ => Leaf(0, 0, 4, 7, 4.5f).Moved(d.Near(x, 22), d.Near(y, 16))), leaf.Lighter(0.5f));
        }
    }
}
