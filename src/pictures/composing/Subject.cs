namespace Tavorin.Pictures;

/// <summary>A land or a thing as it lies on the canvas, in parts from back to front.</summary>
/// <param name="Kind">The name of its motif.</param>
internal sealed record Subject(string Kind, Role Role, IReadOnlyList<Cutout> Cutouts)
{
    private const float SmallestPart = 90;

    /// <summary>Far enough past the canvas to stand for no end at all.</summary>
    private const float Beyond = 10_000;

    public static Subject Of(Pen pen, SKMatrix matrix, Movement movement, Role role, string kind)
    {
        var tempo = pen.Dice.Near(1, 0.2f) * pen.Dice.Pick(-1, 1);
        return new(kind, role, [.. pen.Parts.Select(part =>
            new Cutout(new Drawing(part.Marks).Transformed(matrix), MotionOf(part.Movement ?? movement, part.Pivot), part.IsFinal))]);

        Motion MotionOf(Movement how, SKPoint pivot) => how == Movement.Still ? Motion.Still : new(how, matrix.MapPoint(pivot), tempo);
    }

    public Subject Whole() => InPartsOf(float.MaxValue);

    public Subject InParts() => InPartsOf(SmallestPart).WithShadowsShared();

    public Subject AsPieces() => this with { Cutouts = [.. Cutouts.Select(cutout => cutout with { IsPiece = !cutout.IsFinal })] };

    /// <summary>
    /// With each part that stands on the ground holding the stretch of the shadow beneath it, so that a piece split
    /// from a large subject carries its own shadow and not the whole subject's.
    /// </summary>
    private Subject WithShadowsShared()
    {
        var shadows = Cutouts.SelectMany(cutout => cutout.Drawing.Marks).Where(mark => mark.IsShadow).ToList();
        var parts = Cutouts.Where(cutout => !cutout.IsFinal && cutout.Drawing.Marks.Any(mark => mark.IsSolid)).ToList();
        if (shadows.Count == 0 || parts.Count < 2)
        {
            return this;
        }

        // A part stands on the ground if it reaches down to the shadow: the legs do, the head does not.
        var ground = shadows.Min(shadow => shadow.Bounds.Top);
        var standing = parts.Where(part => part.Drawing.Body.Bottom >= ground).OrderBy(part => part.Drawing.Body.MidX).ToList();
        if (standing.Count == 0)
        {
            standing = [parts.MaxBy(part => part.Drawing.Body.Bottom)!];
        }

        // Each takes the stretch nearer its middle than any other's, so that the stretches meet without overlapping.
        var shares = new Dictionary<Cutout, List<Mark>>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < standing.Count; i++)
        {
            var left = i == 0 ? -Beyond : (standing[i - 1].Drawing.Body.MidX + standing[i].Drawing.Body.MidX) / 2;
            var right = i == standing.Count - 1 ? Beyond : (standing[i].Drawing.Body.MidX + standing[i + 1].Drawing.Body.MidX) / 2;
            var stretch = Shapes.Box(left, -Beyond, right - left, 2 * Beyond);
            shares[standing[i]] = [.. shadows.Select(shadow => shadow with { Shape = shadow.Shape.Transformed(shadow.Matrix) & stretch, Matrix = SKMatrix.Identity })];
        }

        return this with
        {
            Cutouts = [.. Cutouts.Select(cutout => cutout with
            {
                Drawing = new([.. shares.GetValueOrDefault(cutout, []), .. cutout.Drawing.Marks.Where(mark => !mark.IsShadow)]) { Veil = cutout.Drawing.Veil },
            })],
        };
    }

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
