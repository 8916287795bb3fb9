namespace Tavorin.Pictures;

/// <summary>How a piece looks in the tray, where all pieces are shown at one size.</summary>
internal sealed class Likeness
{
    private const int Side = 20, Opaque = 128;
    private const float FaintDistance = 36;

    public static readonly SKColor Tray = new(0xE3, 0xD3, 0xC9);

    private readonly byte[] _pixels;

    /// <param name="draw">Draws the piece within <paramref name="bounds"/>.</param>
    public Likeness(SKRect bounds, Action<SKCanvas> draw)
    {
        // Drawn straight at so small a size, fine lines would come out far too heavy.
        const int Fine = Side * 4;
        using var image = Raster.Image(Fine, Fine, canvas =>
        {
            canvas.Translate(Fine / 2f, Fine / 2f);
            canvas.Scale(Fine / Math.Max(bounds.Width, bounds.Height));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            draw(canvas);
        });
        _pixels = Raster.Bytes(Side, Side, SKColorType.Rgba8888, canvas => canvas.DrawImage(image, SKRect.Create(Side, Side), Raster.Smooth));
    }

    /// <summary>The share of the piece whose colour is clearly not the tray's.</summary>
    public float Contrast
    {
        get
        {
            float covered = 0, clear = 0;
            for (var i = 0; i < _pixels.Length; i += 4)
            {
                var alpha = _pixels[i + 3] / 255f;
                var (r, g, b) = (_pixels[i] - Tray.Red * alpha, _pixels[i + 1] - Tray.Green * alpha, _pixels[i + 2] - Tray.Blue * alpha);
                covered += alpha;
                clear += MathF.Sqrt(r * r + g * g + b * b) > FaintDistance * alpha ? alpha : 0;
            }

            return covered > 0 ? clear / covered : 0;
        }
    }

    /// <summary>How far two pieces differ in shape and colour over the area that either covers: 0 for twins, up to 1.</summary>
    public float Difference(Likeness other)
    {
        var (a, b) = (_pixels, other._pixels);
        int covered = 0, difference = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            covered += Math.Max(a[i + 3], b[i + 3]);
            difference += Math.Max(
                Math.Max(Math.Abs(a[i] - b[i]), Math.Abs(a[i + 1] - b[i + 1])),
                Math.Max(Math.Abs(a[i + 2] - b[i + 2]), Math.Abs(a[i + 3] - b[i + 3])));
        }

        return (float)difference / Math.Max(covered, Opaque);
    }
}
