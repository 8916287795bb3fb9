/*
 * Rasterises drawings onto a grid of 4-pixel cells to tell how much of each stays uncovered. The
 * constructor takes the cutouts back to front and records the last index to cover each cell;
 * Measure then compares a drawing's cells with that record.
 */
namespace Tavorin.Pictures;

/// <summary>A coarse map of which cutout shows at each point of the finished picture.</summary>
internal sealed class Cover
{
    private const int Cell = 4, Columns = Picture.Width / Cell, Rows = Picture.Height / Cell;

    private readonly int[] _topmost = new int[Columns * Rows];
    private readonly Dictionary<Mark, int> _order = new(ReferenceEqualityComparer.Instance);

    public Cover(IEnumerable<Cutout> cutouts)
    {
        foreach (var (index, cutout) in cutouts.Where(cutout => cutout.Drawing.Veil is null).Index())
        {
            // Keyed by the last mark's identity, so a joined drawing ending in that mark takes its
            // frontmost member's place.
            _order[cutout.Drawing.Marks[^1]] = index;
            foreach (var cell in Cells(cutout.Drawing))
            {
                // A lit window changes a house; it does not hide it.
                _topmost[cell] = cutout.IsFinal ? _topmost[cell] : index;
            }
        }
    }

    /// <summary>The area, in pixels, of a cutout or of neighbours joined, and the share of it that shows.</summary>
    public (float Area, float Visible) Measure(Drawing drawing)
    {
        var (cells, order) = (Cells(drawing), _order[drawing.Marks[^1]]);
        // Indices up to its own count as showing, so joined members don't hide one another. With
        // 50 cells, 40 of them showing, this gives 800 and 0.8; with none, 0 and 0.
        return (cells.Count * Cell * Cell, cells.Count(cell => _topmost[cell] <= order) / Math.Max(1f, cells.Count));
    }

    private static List<int> Cells(Drawing drawing)
    {
        var body = drawing.Body;
        var box = SKRectI.Intersect(SKRectI.Ceiling(new(body.Left / Cell, body.Top / Cell, body.Right / Cell, body.Bottom / Cell), true), new(0, 0, Columns, Rows));
        var (left, top, width, height) = (box.Left, box.Top, box.Width, box.Height);
        if (width <= 0 || height <= 0)
        {
            return [];
        }

        var mask = Raster.Bytes(width, height, SKColorType.Alpha8, canvas =>
        {
            using var paint = new SKPaint();
            var view = SKMatrix.CreateScaleTranslation(1f / Cell, 1f / Cell, -left, -top);
            foreach (var mark in drawing.Marks.Where(mark => mark.IsSolid))
            {
                canvas.SetMatrix(mark.Matrix.PostConcat(view));
                canvas.DrawPath(mark.Shape.Path, paint);
            }
        });

        List<int> cells = [];
        for (var i = 0; i < mask.Length; i++)
        {
            if (mask[i] > 0)
            {
                // Turns a mask index into a grid index: with left 10, top 5 and width 3, i = 4 is
                // row 6, column 11. This needs mask rows without padding.
                cells.Add((top + i / width) * Columns + left + i % width);
            }
        }

        return cells;
    }
}
