/*
 * Piles the clothes first and sets the basket in front of them, then hangs the sock last, from the
 * rim, so that it falls outside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plastic laundry basket, heaped with clothes, a sock hanging over its side.</summary>
internal sealed class LaundryBasket : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, third)) = (p.Dice, p.Paints());
        p.Shadow(100);
        p.Fill(Puff(-30, -130, 60, 30, 6, d), second).Shade(0.15f);
        p.Fill(Puff(40, -134, 56, 28, 6, d), third).Shade(0.15f);
        // The holes form two rows of five: i = 7 gives column 2 of the second row, at (-12, -60).
        p.Fill("M-110-130H110L92 0H-92Z", first).With(Many(10, i => Box(-84 + i % 5 * 36, -110 + i / 5 * 50, 24, 34, 8)), first.Darker(0.3f)).With(Box(-110, -134, 220, 16, 8), first.Lighter(0.25f)).Round();
        p.Fill("M70-130V-70Q70-54 86-56L104-58L102-76L88-74V-130Z", Red).With(Box(70, -130, 18, 14), White);
    }
}
