/*
 * Piles a rolled number of books and stands a lit candle on the last. The running y is the foot of
 * the next book and, after the loop, of the candle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked pile of old spellbooks with a candle stub burning on top.</summary>
internal sealed class TomeStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        var y = 0f;
        var count = d.Count(3, 5);
        for (var i = 0; i < count; i++)
        {
            var (width, thick) = (d.Between(120, 170) - i * 8, d.Between(26, 40));
            p.LyingBook(d.Near(0, 12), y, width, thick, d.Pick(Red, Teal, Plum, Forest, SpellTouches.Indigo, Gold.Darker(0.2f), Brick), d.Near(0, 4));
            // The extra 4 makes room for the covers: a book 30 thick moves y from 0 to -34.
            y -= thick + 4;
        }

        p.Fill(Box(-14, y - 40, 28, 42, 5), Cream).With(Leaf(-8, y - 40, -8, y - 14, 4), Cream.Darker(0.1f)).Round();
        p.Fill(Svg("M0 0C-10 0-11-10-7-17C-4-21-1-24 0-30C3-24 6-21 8-16C11-8 8 0 0 0Z").Moved(0, y - 42), Down(Lemon.Exact, Orange.Exact));
        p.Halo(0, y - 56, 80);
    }
}
