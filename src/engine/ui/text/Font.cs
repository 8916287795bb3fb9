using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>A typeface in one weight.</summary>
public sealed class Font(Func<Stream> open)
{
    private readonly Lazy<SKTypeface> _typeface = new(() => SKTypeface.FromStream(open()));
    private readonly Dictionary<float, SKFont> _sizes = [];

    public static Font Regular { get; } = BuiltIn("Regular");

    public static Font SemiBold { get; } = BuiltIn("SemiBold");

    public static Font Bold { get; } = BuiltIn("Bold");

    public static Font ExtraBold { get; } = BuiltIn("ExtraBold");

    /// <summary>The font for drawing with Skia. It is shared, so leave it as it is. Main thread only.</summary>
    public SKFont At(float size)
    {
        if (!_sizes.TryGetValue(size, out var font))
        {
            // Unhinted, so that a line is as wide at every scale as it was measured.
            _sizes[size] = font = new SKFont(_typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }

        return font;
    }

    private static Font BuiltIn(string weight) => new(() => typeof(Font).Assembly.GetManifestResourceStream($"fonts/OpenSans-{weight}.ttf")!);
}
