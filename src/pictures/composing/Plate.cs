namespace Tavorin.Pictures;

/// <summary>A <see cref="Layer"/> before it is rasterised.</summary>
internal sealed record Plate(PlateKind Kind, int Stage, IReadOnlyList<Drawing> Drawings, Motion Motion)
{
    public int Key { get; init; }

    /// <summary>The pieces that a line shows.</summary>
    public IReadOnlyList<Plate> Outlined { get; init; } = [];

    public string Name => Kind switch
    {
        PlateKind.Background => "BG",
        PlateKind.Line => $"{Stage}+line",
        PlateKind.Piece => $"{Stage}-{Key}",
        PlateKind.Final => $"f+{Key}",
        _ => $"{Stage}+{Key}",
    };

    public SKRectI Bounds
    {
        get
        {
            var reach = Kind == PlateKind.Line ? Outlines.Reach : 1;
            var extent = Kind == PlateKind.Background ? Picture.Canvas : Drawings.Select(drawing => drawing.Bounds).Aggregate(SKRect.Union);
            return SKRectI.Ceiling(SKRect.Intersect(SKRect.Inflate(extent, reach, reach), Picture.Canvas), outwards: true);
        }
    }

    /// <summary>Whether the next plate is still scenery that shows together with this one, and may as well be part of it.</summary>
    public bool CanAbsorb(Plate next) =>
        Kind is PlateKind.Background or PlateKind.Scenery && next.Kind == PlateKind.Scenery
        && Stage == next.Stage && Motion.IsStill && next.Motion.IsStill
        && (Kind == PlateKind.Background || Bounds.IntersectsWith(next.Bounds));

    public void Draw(SKCanvas canvas)
    {
        foreach (var drawing in Drawings)
        {
            if (Kind == PlateKind.Line)
            {
                Outlines.Draw(canvas, drawing);
            }
            else
            {
                drawing.Draw(canvas);
            }
        }
    }

    public Layer Rasterise(float scale = 1) => new(Name, Bounds, Motion, Kind == PlateKind.Line
        ? [.. Outlined.Select(piece => (piece with { Kind = PlateKind.Line }).ToPatch(piece.Name, scale))]
        : [ToPatch(Name, scale)]);

    /// <summary>The plate's bounds in whole pixels at the given scale. Each side is stretched a little, so that the image covers the bounds exactly.</summary>
    private Patch ToPatch(string subject, float scale)
    {
        var bounds = Bounds;
        (var width, var height) = (Pixels(bounds.Width), Pixels(bounds.Height));
        return new(subject, bounds, Raster.InBands(width, height, canvas =>
        {
            canvas.Scale((float)width / bounds.Width, (float)height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            Draw(canvas);
        }));

        int Pixels(int length) => Math.Max(1, (int)MathF.Ceiling(length * scale));
    }
}
