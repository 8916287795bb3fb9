namespace Tavorin.Pictures;

/// <summary>Shapes that swell and narrow along a line: legs, necks, tails and boughs.</summary>
internal static class Limbs
{
    private const int Steps = 30;

    /// <summary>The body round a spine, with round ends, whose width passes through evenly spaced <paramref name="widths"/>.</summary>
    public static Shape Limb(this Shape spine, params float[] widths)
    {
        var stations = spine.Stations(Steps + 1);
        var radii = Enumerable.Range(0, Steps + 1).Select(i => Width(i * (widths.Length - 1f) / Steps) / 2).ToArray();
        return Poly(
        [
            .. Enumerable.Range(0, Steps).SelectMany(i => Rim(i, -90)),
            .. Enumerable.Range(0, 8).SelectMany(i => Rim(Steps, i * 22.5f - 90)),
            .. Enumerable.Range(0, Steps).SelectMany(i => Rim(Steps - i, 90)),
            .. Enumerable.Range(0, 8).SelectMany(i => Rim(0, i * 22.5f + 90)),
        ]);

        float[] Rim(int i, float turn) => Polar(stations[i].X, stations[i].Y, radii[i], stations[i].Heading + turn);

        float Width(float at)
        {
            var before = Math.Min((int)at, widths.Length - 2);
            return float.Lerp(widths[before], widths[before + 1], at - before);
        }
    }

    /// <summary>Evenly spaced points from end to end of a line, each with its heading in degrees clockwise from straight up.</summary>
    public static (float X, float Y, float Heading)[] Stations(this Shape spine, int count)
    {
        using var measure = new SKPathMeasure(spine.Path, false, 8);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            measure.GetPositionAndTangent(measure.Length * i / (count - 1), out var point, out var tangent);
            return (point.X, point.Y, float.RadiansToDegrees(MathF.Atan2(tangent.X, -tangent.Y)));
        })];
    }

    /// <summary>Copies of a shape along a line, each with its top pointing onwards: stripes, spikes, leaflets.</summary>
    public static Shape Studded(this Shape spine, int count, Func<int, Shape> stud)
    {
        var stations = spine.Stations(count);
        return Many(count, i => stud(i).Turned(stations[i].Heading).Moved(stations[i].X, stations[i].Y));
    }
}
