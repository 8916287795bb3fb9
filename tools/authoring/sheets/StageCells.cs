/*
 * Makes a cell for each stage of one puzzle and a last one for the finished picture. The picture
 * is composed and rasterised once, and each call of Draw picks from the same layers what its stage
 * shows.
 */
using SkiaSharp;
using Tavorin.Pictures;

namespace Tavorin.Authoring.Sheets;

/// <summary>A puzzle as each stage begins, with that stage's tray beneath, and then finished.</summary>
internal static class StageCells
{
    private const int Width = 512, Height = 672, Slot = 85, Columns = 6, TrayHeight = 2 * Slot;

    public static Cell[] Of(int id)
    {
        var picture = Gallery.Compose(id);
        // Paired by position, so Rasterise must give its layers in the order of the plates.
        var layers = picture.Plates.Zip(picture.Rasterise()).ToArray();
        var stages = picture.Plates.Max(plate => plate.Stage);
        // One number past the last stage stands for the finished picture: with 3 stages, 4 shows
        // every piece, as all their stages are below it.
        return [.. Enumerable.Range(1, stages + 1).Select(stage => new Cell(
            stage > stages ? "finished" : $"stage {stage}",
            Raster.Image(Width, Height + TrayHeight, canvas => Draw(canvas, layers, stage, finished: stage > stages))))];
    }

    private static void Draw(SKCanvas canvas, (Plate Plate, Layer Layer)[] layers, int stage, bool finished)
    {
        canvas.Clear(Likeness.Tray);
        foreach (var (index, (_, piece)) in layers.Where(entry => entry.Plate.Kind == PlateKind.Piece && entry.Plate.Stage == stage).Index())
        {
            var slot = SKRect.Create(index % Columns * Slot + 5, Height + index / Columns * Slot + 5, Slot - 10, Slot - 10);
            canvas.DrawImage(piece.Image, slot.AspectFit(piece.Bounds.Size), Raster.Smooth);
        }

        // Only now, because the tray above is laid out in pixels and the patches in the picture's
        // own units.
        canvas.Scale((float)Width / Picture.Width);
        // The sort is stable and puts false first, so lines come on top and the rest keep their
        // order.
        foreach (var patch in layers.Where(entry => Shows(entry.Plate)).OrderBy(entry => entry.Plate.Kind == PlateKind.Line).SelectMany(entry => entry.Layer.Patches))
        {
            canvas.DrawImage(patch.Image, patch.Bounds, Raster.Smooth);
        }

        bool Shows(Plate plate) => plate.Kind switch
        {
            PlateKind.Line => plate.Stage == stage,
            PlateKind.Piece => plate.Stage < stage,
            PlateKind.Final => finished,
            _ => plate.Stage <= stage,
        };
    }
}
