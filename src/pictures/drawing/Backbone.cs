namespace Tavorin.Pictures;

/// <summary>A smooth curve to grow things on: necks, tentacles, trunks and fronds. Places on it run from 0 to 1.</summary>
internal sealed class Backbone
{
    private const int Steps = 20;

    private readonly SKMatrix[] _frames;

    public Backbone(params float[] points)
    {
        using var measure = new SKPathMeasure(Curve(points).Path);
        _frames = [.. Enumerable.Range(0, Steps + 1).Select(i => measure.GetMatrix(measure.Length * i / Steps, SKPathMeasureMatrixFlags.GetPositionAndTangent))];
    }

    /// <summary>A shape carried to a place on the curve, with its x axis along it.</summary>
    public Shape Carry(Shape shape, float place) => shape.Transformed(_frames[(int)MathF.Round(place * Steps)]);

    /// <summary>The body round the curve, through evenly spaced widths, with round ends.</summary>
    public Shape Flesh(params float[] widths)
    {
        SKPoint[] outline =
        [
            _frames[0].MapPoint(-widths[0] / 2, 0), .. Side(-1),
            _frames[^1].MapPoint(widths[^1] / 2, 0), .. Side(1).Reverse(),
        ];
        return Blob([.. outline.SelectMany(point => new[] { point.X, point.Y })]);

        IEnumerable<SKPoint> Side(int sign) => _frames.Select((frame, i) =>
        {
            var (index, rest) = Math.DivRem(i * (widths.Length - 1), Steps);
            return frame.MapPoint(0, sign * float.Lerp(widths[index], widths[Math.Min(index + 1, widths.Length - 1)], (float)rest / Steps) / 2);
        });
    }
}
