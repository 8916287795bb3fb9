namespace Tavorin.Pictures;

/// <summary>Things of a kind that keep together.</summary>
internal static class Grouping
{
    /// <summary>Puts a motif near each of the points (x, y, x, y and so on), each time at about one size.</summary>
    /// <remarks>They all face the middle of the picture.</remarks>
    public static void Group(this Region region, Motif motif, float size, params float[] points)
    {
        var d = region.Scene.Dice;
        foreach (var point in points.Chunk(2))
        {
            region.Put(motif, d.Near(point[0], size * 0.06f), point[1], size * d.Near(1, 0.08f), flip: point[0] > Scene.Width / 2);
        }
    }
}
