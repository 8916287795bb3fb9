namespace Tavorin.Pictures;

/// <summary>A composed puzzle picture, still in vector form. Immutable, and safe on any thread.</summary>
public sealed class Picture
{
    public const int Width = 1024, Height = 1344;

    internal static readonly SKRect Canvas = new(0, 0, Width, Height);

    internal Picture(IReadOnlyList<Plate> plates) => Plates = plates;

    /// <summary>The names of the layers, in draw order, which hold their keys and stages.</summary>
    public IEnumerable<string> LayerNames => Plates.Select(plate => plate.Name);

    public int PieceCount => Plates.Count(plate => plate.Kind == PlateKind.Piece);

    internal IReadOnlyList<Plate> Plates { get; }

    /// <summary>Every layer, in draw order. A stage's line comes before its other layers.</summary>
    /// <param name="scale">Image pixels in a canvas pixel: a picture shown smaller needs fewer of them.</param>
    public IReadOnlyList<Layer> Rasterise(float scale = 1) => [.. Plates.AsParallel().AsOrdered().Select(plate => plate.Rasterise(scale))];

    /// <summary>The finished picture at the given width.</summary>
    public SKImage Render(int width)
    {
        var height = (int)MathF.Round((float)width * Height / Width);
        return Raster.Image(width, height, canvas =>
        {
            canvas.Scale((float)width / Width, (float)height / Height);
            foreach (var plate in Plates.Where(plate => plate.Kind != PlateKind.Line))
            {
                plate.Draw(canvas);
            }
        });
    }
}
