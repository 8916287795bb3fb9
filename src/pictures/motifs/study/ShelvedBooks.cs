/*
 * Stands the books side by side from left to right, with x holding the next free edge and each
 * book drawn in a frame whose origin is its lower left corner.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A few books on end, the last one leaning.</summary>
internal sealed class ShelvedBooks : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cloths, count) = (p.Dice, p.Dice.Shuffled<Colour>(HomeDetails.Bindings), p.Dice.Count(3, 5));
        // Roughly centres the row: four books start at -68 and take 96 to 160 in all.
        var x = count * -17f;
        for (var i = 0; i < count; i++)
        {
            var (width, height, leans) = (d.Between(24, 40), d.Between(120, 170), i == count - 1 && d.Chance(0.6f));
            // A leaning book stands 28 further right, which gives its top room to tip back towards
            // the row.
            using var place = p.At(leans ? x + 28 : x, 0, leans ? -13 : 0);
            p.Fill(Box(0, -height, width, height + 1, 4), cloths[i]).With(Box(0, 12 - height, width, 4) | Box(0, -16, width, 4), Lemon)
                .With(d.Pick(Box(5, 30 - height, width - 10, 38, 3), Oval(width / 2, 50 - height, width / 4, 15), Star(width / 2, -height / 2, width / 2.6f, 4, 4)), d.Pick(Cream, Lemon)).Round();
            x += width;
        }
    }
}
