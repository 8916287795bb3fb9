namespace Tavorin.Pictures;

/// <summary>
/// Where a picture's lands and larger things lie, whatever their light and colours: the edges between their
/// silhouettes at a low resolution, blurred, those that run across apart from those that run down. Two pictures of one
/// composition match closely, either way round, though every colour differs.
/// </summary>
internal sealed class Arrangement
{
    /// <summary>At or above this resemblance, two pictures show one scene.</summary>
    public const float Alike = 0.5f;

    /// <summary>Smaller things are scattered anew in each picture of a composition, and so tell nothing.</summary>
    private const float Telling = 200;

    private const int Scale = 8, Width = Picture.Width / Scale, Height = Picture.Height / Scale, Blur = 3, Step = 4;

    private readonly float[] _straight, _mirrored;

    private Arrangement(int[] labels)
    {
        _straight = Map(labels);
        _mirrored = Map([.. labels.Select((_, i) => labels[i - i % Width + Width - 1 - i % Width])]);
    }

    /// <summary>Of a finished picture.</summary>
    /// <remarks>Final drawings, which are glows and halos, change with the light and are left out.</remarks>
    public static Arrangement Of(Picture picture) =>
        new(Labels(picture.Plates.Where(plate => plate.Kind is not (PlateKind.Line or PlateKind.Final)).SelectMany(plate => plate.Drawings)));

    /// <summary>Of a scene as it is laid, before any pieces are cast: as its finished picture would be, with every subject whole.</summary>
    public static Arrangement Of(Scene scene) =>
        new(Labels(scene.Subjects().SelectMany(subject => subject.Whole().Cutouts).Where(cutout => !cutout.IsFinal).Select(cutout => cutout.Drawing)));

    /// <summary>From -1 to 1: how closely the two match, either way round. It is the same from either side.</summary>
    public float Resemblance(Arrangement other) =>
        Math.Max(Dot(_straight, other._straight), Math.Max(Dot(_straight, other._mirrored), Dot(_mirrored, other._straight)));

    public bool LooksLike(Arrangement other) => Resemblance(other) >= Alike;

    /// <summary>The silhouette of each telling drawing, back to front, filled with a number of its own.</summary>
    /// <remarks>Reflections show only faintly.</remarks>
    private static int[] Labels(IEnumerable<Drawing> drawings)
    {
        var telling = drawings.Where(drawing => drawing.Veil is null && Math.Max(drawing.Body.Width, drawing.Body.Height) >= Telling);
        var pixels = Raster.Bytes(Width, Height, SKColorType.Rgba8888, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = false };
            canvas.Scale(1f / Scale);
            foreach (var (index, drawing) in telling.Index())
            {
                paint.Color = new SKColor((uint)(index + 1) | 0xFF000000);
                foreach (var path in drawing.Silhouette())
                {
                    canvas.DrawPath(path, paint);
                }
            }
        });
        return [.. Enumerable.Range(0, Width * Height).Select(i => BitConverter.ToInt32(pixels, i * 4))];
    }

    /// <summary>How many edges lie near each point of a coarse grid, across and down, less their mean and scaled to a length of 1.</summary>
    private static float[] Map(int[] labels)
    {
        var (across, down) = (new bool[labels.Length], new bool[labels.Length]);
        for (var i = 0; i < labels.Length; i++)
        {
            across[i] = i + Width < labels.Length && labels[i + Width] != labels[i];
            down[i] = i % Width + 1 < Width && labels[i + 1] != labels[i];
        }

        float[] map = [.. Grid(across), .. Grid(down)];
        var mean = map.Average();
        var length = MathF.Sqrt(map.Sum(value => (value - mean) * (value - mean)));
        return [.. map.Select(value => length > 0 ? (value - mean) / length : 0)];
    }

    /// <summary>For each point of the grid, the edges in a square about it.</summary>
    private static float[] Grid(bool[] edges)
    {
        var columns = Width / Step;
        var grid = new float[columns * (Height / Step)];
        for (var cell = 0; cell < grid.Length; cell++)
        {
            var (x, y) = (cell % columns * Step + Step / 2, cell / columns * Step + Step / 2);
            for (var near = Math.Max(0, y - Blur); near <= Math.Min(Height - 1, y + Blur); near++)
            {
                for (var beside = Math.Max(0, x - Blur); beside <= Math.Min(Width - 1, x + Blur); beside++)
                {
                    grid[cell] += edges[near * Width + beside] ? 1 : 0;
                }
            }
        }

        return grid;
    }

    private static float Dot(float[] a, float[] b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }
}
