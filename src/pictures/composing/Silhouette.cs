namespace Tavorin.Pictures;

/// <summary>
/// How a piece's outline looks on the board: its shape alone, whatever its colours, at its own size. Two outlines of
/// one shape and a like size are twins, mirrored or not, for a piece may fit either.
/// </summary>
internal sealed class Silhouette
{
    private const int Side = 16, Fine = Side * 4, Opaque = 150;

    private readonly float[] _cover;

    private Silhouette(SKRect bounds, float[] cover) => (Size, _cover) = (Math.Max(bounds.Width, bounds.Height), cover);

    /// <summary>The length of the outline's longer side on the canvas.</summary>
    public float Size { get; }

    /// <summary>The outline of a drawing's solid marks, as the board's lines trace it.</summary>
    public static Silhouette Of(Drawing drawing)
    {
        // Tighter than the drawing's body, which goes by the shapes' control points.
        var paths = drawing.Silhouette();
        var bounds = SKRect.Intersect(paths.Select(path => path.TightBounds).DefaultIfEmpty().Aggregate(SKRect.Union), Picture.Canvas);
        return new(bounds, Cover(bounds, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var path in paths)
            {
                canvas.DrawPath(path, paint);
            }
        }));
    }

    /// <summary>The outline of a rasterised piece: where it is close to opaque.</summary>
    public static Silhouette Of(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var alpha = Raster.Bytes(width, height, SKColorType.Alpha8, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var i = 0; i < alpha.Length; i++)
        {
            var isSolid = alpha[i] >= Opaque;
            alpha[i] = isSolid ? byte.MaxValue : byte.MinValue;
            if (isSolid)
            {
                (left, top) = (Math.Min(left, i % width), Math.Min(top, i / width));
                (right, bottom) = (Math.Max(right, i % width + 1), Math.Max(bottom, i / width + 1));
            }
        }

        // The patch also holds the shadow and glows, which the board's outline leaves out.
        var solidBounds = left < right ? new SKRect(left, top, right, bottom) : SKRect.Create(width, height);
        using var solid = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8), alpha);
        return new(solidBounds, Cover(solidBounds, canvas => canvas.DrawImage(solid, 0, 0, Raster.Smooth)));
    }

    /// <summary>Whether a player could take one outline for the other, as it stands or mirrored.</summary>
    /// <param name="leastDifference">Shapes that differ by less are one shape to the eye.</param>
    /// <param name="likeSize">Sizes whose ratio is less show no difference in size.</param>
    public bool IsTwinOf(Silhouette other, float leastDifference, float likeSize) =>
        Math.Max(Size, other.Size) < likeSize * Math.Min(Size, other.Size)
        && Math.Min(Difference(other, mirrored: false), Difference(other, mirrored: true)) < leastDifference;

    /// <summary>The share of the area that either covers which only one of them covers: 0 for one shape, up to 1.</summary>
    private float Difference(Silhouette other, bool mirrored)
    {
        float either = 0, one = 0;
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                var (a, b) = (_cover[row * Side + column], other._cover[row * Side + (mirrored ? Side - 1 - column : column)]);
                either += Math.Max(a, b);
                one += Math.Abs(a - b);
            }
        }

        return either > 0 ? one / either : 0;
    }

    /// <summary>What share of each cell of a square grid the shape covers, with its longer side across the grid.</summary>
    private static float[] Cover(SKRect bounds, Action<SKCanvas> draw)
    {
        // Drawn finely first, so that thin parts count for their true area.
        using var fine = Raster.Image(Fine, Fine, canvas =>
        {
            canvas.Translate(Fine / 2f, Fine / 2f);
            canvas.Scale(Fine / Math.Max(1, Math.Max(bounds.Width, bounds.Height)));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            draw(canvas);
        });
        var alpha = Raster.Bytes(Side, Side, SKColorType.Alpha8, canvas => canvas.DrawImage(fine, SKRect.Create(Side, Side), Raster.Smooth));
        return [.. alpha.Select(value => value / 255f)];
    }
}
