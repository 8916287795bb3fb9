namespace Tavorin.Pictures;

/// <summary>Marks that are drawn together, back to front.</summary>
internal sealed class Drawing(IReadOnlyList<Mark> marks)
{
    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>If set, the drawing shows only faintly and only through this shape of the canvas, as a reflection does.</summary>
    public Shape? Veil { get; init; }

    public SKRect Bounds => Veil is null ? Extent(marks) : SKRect.Intersect(Veil.Bounds, Extent(marks));

    /// <summary>The bounds of the silhouette.</summary>
    public SKRect Body { get; } = Extent(marks.Where(mark => mark.IsSolid));

    public static Drawing Join(IEnumerable<Drawing> drawings) => new([.. drawings.SelectMany(drawing => drawing.Marks)]);

    public Drawing Transformed(SKMatrix matrix) => new([.. marks.Select(mark => mark with { Matrix = mark.Matrix.PostConcat(matrix) })]);

    public void Draw(SKCanvas canvas)
    {
        using var whole = new SKAutoCanvasRestore(canvas);
        if (Veil is not null)
        {
            using var faint = new SKPaint { Color = SKColors.White.WithAlpha(96) };
            canvas.ClipPath(Veil.Path, antialias: true);
            canvas.SaveLayer(faint);
        }

        using var paint = new SKPaint { IsAntialias = true };
        var depth = canvas.Save();
        Mark? last = null;
        foreach (var mark in marks)
        {
            // A clip is dear, so marks that decorate one shape share theirs.
            if (last is null || last.Within != mark.Within || last.Matrix != mark.Matrix)
            {
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.Concat(mark.Matrix);
                if (mark.Within is not null)
                {
                    canvas.ClipPath(mark.Within.Path, antialias: true);
                }
            }

            (paint.Color, paint.Shader, last) = (mark.Colour, mark.Shader, mark);
            canvas.DrawPath(mark.Shape.Path, paint);
        }
    }

    /// <summary>The shapes that make up the silhouette, in canvas coordinates.</summary>
    public SKPath[] Silhouette() => [.. marks.Where(mark => mark.IsSolid).Select(mark => mark.Shape.Transformed(mark.Matrix).Path)];

    private static SKRect Extent(IEnumerable<Mark> marks) =>
        marks.Where(mark => mark.Within is null).Select(mark => mark.Bounds).DefaultIfEmpty().Aggregate(SKRect.Union);
}
