namespace Tavorin.Pictures;

/// <summary>The basic shapes. Lists of numbers are points: x, y, x, y and so on.</summary>
internal static class Shapes
{
    /// <summary>SVG path data as a shape, for when a method is to be called on it.</summary>
    public static Shape Svg(string data) => data;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A box with a round top: doors and windows.</summary>
    public static Shape Arch(float left, float top, float width, float height) =>
        Svg(FormattableString.Invariant($"M{left} {top + height}V{top + width / 2}a{width / 2} {width / 2} 0 0 1 {width} 0V{top + height}Z"));

    public static Shape Poly(params float[] points) => Build(path => path.AddPoly(Pairs(points), true));

    /// <summary>Straight, open segments, to be stroked.</summary>
    public static Shape Line(params float[] points) => Build(path => path.AddPoly(Pairs(points), false));

    /// <summary>A smooth, open curve through the points, to be stroked.</summary>
    public static Shape Curve(params float[] points) => Build(path => Spline(path, Pairs(points), closed: false));

    /// <summary>A smooth, closed curve through the points.</summary>
    public static Shape Blob(params float[] points) => Build(path => Spline(path, Pairs(points), closed: true));

    /// <summary>Everything under a smooth curve through the points, down to the foot of the canvas.</summary>
    public static Shape Below(params float[] points) => Build(path =>
    {
        Spline(path, Pairs(points), closed: false);
        path.LineTo(points[^2], Picture.Height + 40);
        path.LineTo(points[0], Picture.Height + 40);
        path.Close();
    });

    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Poly([.. Enumerable.Range(0, tips * 2).SelectMany(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / tips))]);

    /// <summary>A leaf, petal or feather, pointed at both ends, whose middle bows sideways by <paramref name="bend"/>.</summary>
    public static Shape Leaf(float x, float y, float tipX, float tipY, float width, float bend = 0) => Build(path =>
    {
        var across = SKPoint.Normalize(new(y - tipY, tipX - x));
        var (midX, midY) = ((x + tipX) / 2, (y + tipY) / 2);
        path.MoveTo(x, y);
        path.QuadTo(midX + across.X * (2 * bend + width), midY + across.Y * (2 * bend + width), tipX, tipY);
        path.QuadTo(midX + across.X * (2 * bend - width), midY + across.Y * (2 * bend - width), x, y);
        path.Close();
    });

    /// <summary>An oval with a billowing edge: foliage, smoke, wool.</summary>
    public static Shape Puff(float x, float y, float radiusX, float radiusY, int lobes, Dice dice) => Build(path =>
    {
        var start = dice.Between(0, 360);
        var points = Pairs([.. Enumerable.Range(0, lobes).SelectMany(i => Polar(0, 0, dice.Near(0.88f, 0.06f), start + dice.Near(i, 0.2f) * 360 / lobes))])
            .Select(point => new SKPoint(x + point.X * radiusX, y + point.Y * radiusY)).ToArray();
        path.MoveTo(points[^1]);
        for (var i = 0; i < lobes; i++)
        {
            var radius = SKPoint.Distance(points[i], points[(i + lobes - 1) % lobes]) * 0.58f;
            path.ArcTo(new SKPoint(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, points[i]);
        }

        path.Close();
    });

    /// <summary>Many small shapes as one, far cheaper than a union: stripes, dots, planks.</summary>
    public static Shape Many(int count, Func<int, Shape> shape) => Build(path =>
    {
        for (var i = 0; i < count; i++)
        {
            path.AddPath(shape(i).Path, SKPathAddMode.Append);
        }
    });

    /// <summary>Many circles as one shape, traced in one go: for rows of thousands, where a shape for each would cost more than the drawing.</summary>
    public static Shape Circles(IReadOnlyList<(float X, float Y, float R)> circles) => Build(path =>
    {
        foreach (var (x, y, radius) in circles)
        {
            path.AddOval(new(x - radius, y - radius, x + radius, y + radius));
        }
    });

    /// <summary>Shapes side by side in one, for stroking together: a union would lose open lines, which enclose nothing.</summary>
    public static Shape Many(params Shape[] shapes) => Many(shapes.Length, i => shapes[i]);

    /// <summary>The x and y at a distance from a point, by degrees clockwise from straight up.</summary>
    public static float[] Polar(float x, float y, float distance, float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180.0);
        return [x + distance * (float)sin, y - distance * (float)cos];
    }

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    private static SKPoint[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    private static void Spline(SKPathBuilder path, SKPoint[] points, bool closed)
    {
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            path.CubicTo(At(i) + Tangent(i), At(i + 1) - Tangent(i + 1), At(i + 1));
        }

        if (closed)
        {
            path.Close();
        }

        SKPoint At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
        SKPoint Tangent(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);
    }
}
