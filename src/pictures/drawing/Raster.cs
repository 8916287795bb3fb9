namespace Tavorin.Pictures;

/// <summary>Turns drawing calls into pixels.</summary>
internal static class Raster
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKImage Image(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        draw(surface.Canvas);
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
}
