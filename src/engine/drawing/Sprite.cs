using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>A picture to draw. It owns its image.</summary>
public class Sprite : IDisposable
{
    private const int LargePixels = 200 * 200;

    private static int _loadedCount;

    private (SKShader Shader, Material? Material, long Revision)? _shaded;

    /// <param name="density">Image pixels in one of the sprite's pixels.</param>
    public Sprite(SKImage image, float density = 1)
        : this(image, new Vector2(image.Width, image.Height) / density)
    {
    }

    /// <summary>An image stretched over a size in sprite pixels.</summary>
    public Sprite(SKImage image, Vector2 size)
        : this(size) => Replace(image);

    private protected Sprite(Vector2 size) => Size = size;

    /// <summary>How many sprites hold an image.</summary>
    public static int LoadedCount => Volatile.Read(ref _loadedCount);

    /// <summary>The size in pixels; <see cref="Screen.PixelsPerUnit"/> of them make a world unit.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the edge that keeps its size when the sprite is drawn sliced.</summary>
    public int Border { get; init; }

    /// <summary>Nothing lies within the border, so slicing leaves the middle out.</summary>
    public bool IsHollow { get; init; }

    internal SKImage? Image { get; private set; }

    /// <summary>Rasterises a drawing once.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> draw, int border = 0, bool isHollow = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return new Sprite(surface.Snapshot()) { Border = border, IsHollow = isHollow };
    }

    public void Dispose()
    {
        Replace(null);
        GC.SuppressFinalize(this);
    }

    /// <summary>Told before each drawing, and where on the canvas that will be.</summary>
    /// <returns>How much of the sprite shows.</returns>
    internal virtual float Show(SKCanvas canvas, SKRect area) => 1;

    /// <summary>The image as a shader in its own pixels, rebuilt only when the material has changed.</summary>
    internal SKShader ShaderFor(Material? material)
    {
        var revision = material?.Revision ?? 0;
        if (_shaded is not { } last || last.Material != material || last.Revision != revision)
        {
            _shaded?.Shader.Dispose();
            var plain = Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling);
            _shaded = (material?.Apply(plain, Image.Info.Size) ?? plain, material, revision);
        }

        return _shaded.Value.Shader;
    }

    /// <summary>Trades a large image for its texture, so that its pixels are not held twice. Such a sprite must be disposed, on the main thread.</summary>
    internal void MoveToGpu(SKCanvas canvas)
    {
        if (Image is { IsTextureBacked: false } image && image.Width * image.Height >= LargePixels && canvas.Context is GRContext gpu
            && image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is { } texture)
        {
            Replace(texture);
        }
    }

    internal void Replace(SKImage? image)
    {
        Interlocked.Add(ref _loadedCount, (image is null ? 0 : 1) - (Image is null ? 0 : 1));
        _shaded?.Shader.Dispose();
        _shaded = null;
        Image?.Dispose();
        Image = image;
    }
}
