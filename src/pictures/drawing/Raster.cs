namespace Tavorin.Pictures;

/// <summary>Turns drawing calls into pixels.</summary>
internal static class Raster
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The height of the bands that <see cref="InBands"/> draws side by side. It is a constant, never the number of
    /// cores: where a band ends decides a few edge pixels, and a picture must come out the same on every machine.
    /// </summary>
    private const int RowsInBand = 128;

    public static SKImage Image(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Premultiplied(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// As <see cref="Image"/>, drawn in bands of rows at once on every core: a tall plate of thousands of shapes takes
    /// a fraction of the time. <paramref name="draw"/> is called for each band, from several threads at a time, so it
    /// must only read what it draws.
    /// </summary>
    public static SKImage InBands(int width, int height, Action<SKCanvas> draw)
    {
        var bands = (height + RowsInBand - 1) / RowsInBand;
        if (bands <= 1)
        {
            return Image(width, height, draw);
        }

        var info = Premultiplied(width, height);
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        Parallel.For(0, bands, band =>
        {
            // Each band's canvas owns its rows of the one image, and sees the drawing moved up by the rows above it.
            var top = band * RowsInBand;
            using var rows = SKSurface.Create(info.WithSize(width, Math.Min(RowsInBand, height - top)), pixels.GetPixels(0, top), pixels.RowBytes);
            rows.Canvas.Translate(0, -top);
            draw(rows.Canvas);
        });
        return surface.Snapshot();
    }

    /// <summary>The drawn pixels row by row, premultiplied.</summary>
    public static byte[] Bytes(int width, int height, SKColorType type, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, type, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }

    private static SKImageInfo Premultiplied(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
