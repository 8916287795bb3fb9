/*
 * Stacks the books from the bottom up, each in a frame of its own set 27 above the last, with the
 * width shrinking as the pile climbs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Books lying flat, each 27 thick.</summary>
internal sealed class BookPile(int? books = null) : Motif
{
    public override void Draw(Pen p)
    {
        // The loop indexes cloths by book, so it must hold at least count colours.
        var (d, cloths, count) = (p.Dice, p.Dice.Shuffled<Colour>(HomeDetails.Bindings), books ?? p.Dice.Count(3, 5));
        p.Shadow(92);
        for (var i = 0; i < count; i++)
        {
            // Half the width, centred on 82 for the lowest book and on 62 for a fifth.
            var half = d.Near(82 - i * 5, 7);
            using var place = p.At(d.Near(0, 9), -27 * i, flip: d.Chance());
            // At 28 tall on a step of 27, a book overlaps the one beneath by 1 and leaves no gap.
            var book = p.Fill(Box(-half, -27, half * 2, 28, 6), cloths[i]);
            // Books 1 and 4, counted from zero, show page edges and a ribbon; the rest show a
            // spine.
            if (i % 3 == 1)
            {
                book.With(Box(9 - half, -22, half * 2, 17, 6), Cream).Lines(Line(20 - half, -16, half, -16, half, -11, 30 - half, -11), Straw, 1.3f).With(Poly(20, -14, 32, -14, 32, 2, 20, 2), Red);
            }
            else
            {
                book.With(Box(14 - half, -28, 5, 30) | Box(half - 19, -28, 5, 30), Lemon).With(Box(-26, -19, 52, 12, 3), cloths[i].Lighter(0.6f)).Shine(0.15f).Shade();
            }
        }
    }
}
