/*
 * Paints a small vector picture into a bitmap at run time and gives it to SDL as the window's
 * icon, so no image file is needed.
 */
namespace Tavorin.Desktop;

/// <summary>The game's icon: a sailing boat at sunset.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>
    /// Painted in this order, so later shapes cover earlier ones. Colors are alpha first:
    /// 0xFFF7B84B is opaque with red F7.
    /// </summary>
    private static readonly (string Outline, uint Color)[] Shapes =
    [
        ("M0 0H128V128H0Z", 0xFFF7B84B),
        ("M10 62a30 30 0 1 0 60 0a30 30 0 1 0-60 0", 0xFFFFE6A3),
        ("M69 14Q104 44 106 80H69Z M62 32V80H30Z", 0xFFFFFFFF),
        ("M63 12h5v76h-5Z", 0xFF2B3353),
        ("M22 86H110Q104 108 90 108H42Q28 108 22 86Z", 0xFFE8604C),
        ("M0 102q16-9 32 0t32 0t32 0t32 0V128H0Z", 0xFF2A8A8F),
    ];

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        using var tile = new SKRoundRect(SKRect.Create(Size, Size), 28);
        canvas.Clear();
        // The clip keeps the corners outside the rounded tile as transparent as Clear left them.
        canvas.ClipRoundRect(tile, antialias: true);
        foreach (var (outline, color) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }

        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
