/*
 * Encodes an image as PNG and writes it, first creating the folder, which the full path supplies
 * even for a bare file name.
 */
using SkiaSharp;

namespace Tavorin.Authoring;

internal static class Png
{
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
