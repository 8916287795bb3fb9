/*
 * Draws captioned cells row by row onto one white image. The first cell sets the pitch of the
 * grid, so there must be at least one, and the others must match its size.
 */
using SkiaSharp;
using Tavorin.Pictures;

namespace Tavorin.Authoring.Sheets;

/// <summary>Lays cells of one size out in a grid that is a little wider than tall.</summary>
internal static class ContactSheet
{
    private const int Gap = 8, CaptionHeight = 24;

    public static SKImage Draw(Cell[] cells)
    {
        var (width, height) = (cells[0].Image.Width + Gap, cells[0].Image.Height + CaptionHeight);
        // The 1.3 is the wished ratio of width to height. Twelve images of 256 by 256 have a pitch
        // of 264 by 280, which gives 4.07, so 5 columns and 3 rows.
        var columns = Math.Min(cells.Length, (int)Math.Ceiling(Math.Sqrt(cells.Length * 1.3 * height / width)));
        var rows = (cells.Length + columns - 1) / columns;
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Caption.ttf"));
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = Hues.Ink.ToSkia(), IsAntialias = true };
        return Raster.Image(columns * width + Gap, rows * height + Gap, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (index, (caption, image)) in cells.Index())
            {
                var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                // Text is placed by its baseline, hence one font size below the image.
                canvas.DrawText(caption, x, y + image.Height + font.Size + 1, SKTextAlign.Left, font, ink);
            }
        });
    }
}
