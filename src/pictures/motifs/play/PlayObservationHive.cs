/*
 * Paints the wooden case, gathers the comb's cells into a list, fills them in one go with the bees
 * on top, then adds the glass and finally the roof.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glass-sided beehive on a wooden stand, its honeycomb showing and the bees crawling over it.</summary>
internal sealed class PlayObservationHive : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Straw.Darker(0.15f), Mint.Darker(0.3f));
        p.Shadow(110);
        p.Fill(Box(-90, -80, 20, 80) | Box(70, -80, 20, 80), wood.Darker(0.2f)).Shade();
        p.Fill(Box(-120, -360, 240, 290, 10), wood).Shade(0.2f);
        var cells = new List<Shape>();
        for (var row = 0; row < 9; row++)
        {
            for (var col = 0; col < 7; col++)
            {
                // Odd rows shift by half the 28 step so the cells interlock: row 1, column 0 is
                // centred at (-70, -294), between two cells of row 0.
                var (x, y) = (-84 + col * 28 + (row % 2) * 14, -320 + row * 26);
                cells.Add(Poly(x - 12, y, x - 6, y - 11, x + 6, y - 11, x + 12, y, x + 6, y + 11, x - 6, y + 11));
            }
        }

        p.Fill(Box(-100, -340, 200, 250, 6), Gold.Darker(0.2f)).With(Many([.. cells]), Gold.Lighter(0.1f))
            .With(Many(7, i => Oval(d.Between(-80, 80), d.Between(-320, -110), 9, 6)), Ink.Lighter(0.1f));
        // The same box as the comb, so the two must be resized together.
        Exhibits.Vitrine(p, Box(-100, -340, 200, 250, 6));
        p.Fill(Poly(-134, -360, 0, -420, 134, -360), wood.Darker(0.1f)).Shade(0.2f);
    }
}
