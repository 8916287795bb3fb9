namespace Tavorin.Pictures;

/// <summary>An immutable outline, y down. SVG path data converts to one; <see cref="Shapes"/> makes the rest.</summary>
internal sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not SVG path data: {svg}"));

    public static Shape operator |(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public bool Contains(float x, float y) => path.Contains(x, y);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x = 0, float y = 0) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Scaled about the origin.</summary>
    public Shape Scaled(float x, float? y = null) => Transformed(SKMatrix.CreateScale(x, y ?? x));

    /// <summary>This shape joined with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this | Scaled(-1, 1);

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Thick(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return Traced(pen);
    }

    /// <summary>With the corners between straight edges rounded off.</summary>
    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var pen = new SKPaint { PathEffect = corners };
        return Traced(pen);
    }

    public Shape Transformed(SKMatrix matrix)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, matrix);
        return new(builder.Detach());
    }

    private Shape Traced(SKPaint pen) => new(pen.GetFillPath(path, 4) ?? new SKPath());

    private Shape Combined(Shape other, SKPathOp operation) => path.Op(other.Path, operation) is { } result ? new(result) : this;
}
