/*
 * Builds a pile from the ground up, one pass of the loop per layer, with each layer shifted
 * sideways by its own small random offset. Planks, end grain and spacers in a layer share that
 * offset, so they move as one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Sawn planks stacked on bearers to season, their ends showing the rings.</summary>
internal sealed class TimberStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Lighter(0.12f), Straw.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Box(-100, -16, 24, 16, 2) | Box(76, -16, 24, 16, 2), Bark.Darker(0.1f));
        var rows = d.Count(4, 6);
        for (var row = 0; row < rows; row++)
        {
            // Layers are 18 apart but planks only 16 thick, which leaves a gap of 2: the first
            // spans y -34 to -18, above bearers topped at -16.
            var (y, offset) = (-16 - (row + 1) * 18, d.Near(0, 8));
            p.Fill(Box(-104 + offset, y, 208, 16, 3), Down(wood.Lighter(0.12f + row * 0.02f), wood.Darker(0.12f)))
                .Lines(Line(-90 + offset, y + 8, 90 + offset, y + 7), Bark.Alpha(0.3f), 1.4f).Shade(0.16f);
            p.Fill(Many(5, i => Box(92 + offset, y + 1 + i * 0, 12, 14, 3)), wood.Lighter(0.3f)).Lines(Many(2, i => Circle(98 + offset, y + 8, 2 + i * 3)), Bark.Alpha(0.4f), 1.2f);
            // The top layer gets no spacers, as nothing rests on it.
            if (row < rows - 1)
            {
                p.Fill(Box(-84 + offset, y - 2, 14, 4) | Box(66 + offset, y - 2, 14, 4), Bark);
            }
        }
    }
}
