namespace Tavorin.Pictures;

/// <summary>A land or a thing as it lies on the canvas, in parts from back to front.</summary>
/// <param name="Kind">The name of its motif.</param>
internal sealed record Subject(string Kind, Role Role, IReadOnlyList<Cutout> Cutouts)
{
    private const float SmallestPart = 90;

    public static Subject Of(Pen pen, SKMatrix matrix, Movement movement, Role role, string kind)
    {
        var tempo = pen.Dice.Near(1, 0.2f) * pen.Dice.Pick(-1, 1);
        return new(kind, role, [.. pen.Parts.Select(part =>
            new Cutout(new Drawing(part.Marks).Transformed(matrix), MotionOf(part.Movement ?? movement, part.Pivot), part.IsFinal))]);

        Motion MotionOf(Movement how, SKPoint pivot) => how == Movement.Still ? Motion.Still : new(how, matrix.MapPoint(pivot), tempo);
    }

    public Subject Whole() => InPartsOf(float.MaxValue);

    public Subject InParts() => InPartsOf(SmallestPart);

    public Subject AsPieces() => this with { Cutouts = [.. Cutouts.Select(cutout => cutout with { IsPiece = !cutout.IsFinal })] };

    /// <summary>With every part shorter than <paramref name="size"/> joined to its neighbour, where they move alike.</summary>
    private Subject InPartsOf(float size)
    {
        List<Cutout> joined = [];
        foreach (var cutout in Cutouts)
        {
            if (joined is [.., var last] && !cutout.IsFinal && last.Motion == cutout.Motion && Math.Min(last.Size, cutout.Size) < size)
            {
                joined[^1] = last.Joined(cutout);
            }
            else
            {
                joined.Add(cutout);
            }
        }

        return this with { Cutouts = joined };
    }
}
