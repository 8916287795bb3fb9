/*
 * Holds a rectangle as two corners and derives the rest from them. Nothing enforces Min below Max,
 * so a caller keeps that order.
 */
namespace Tavorin.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: boxes that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Boxes that lie apart give a Min beyond Max, so Size turns negative there and Contains is
    /// false for every point.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright box around this one after a transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var size = Size;
        // Sums the absolute images of both sides: a 4 by 2 box turned 90 degrees gives (0, 4) +
        // (2, 0), so 2 by 4.
        var extent = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
