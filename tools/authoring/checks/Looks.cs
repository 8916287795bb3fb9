using System.Collections.Concurrent;
using Tavorin.Pictures;

namespace Tavorin.Authoring.Checks;

/// <summary>How a finished picture looks to the variety and repeat checks: composed once for both.</summary>
internal sealed record Looks(Likeness Thumbnail, Arrangement Arrangement)
{
    private const int ThumbnailWidth = 64;

    private static readonly ConcurrentDictionary<int, Looks> Made = [];

    public static Looks[] Of(IReadOnlyList<int> ids) => [.. ids.AsParallel().AsOrdered().Select(id => Made.GetOrAdd(id, Make))];

    private static Looks Make(int id)
    {
        var picture = Gallery.Compose(id);
        using var image = picture.Render(ThumbnailWidth);
        return new(new Likeness(image.Info.Rect, canvas => canvas.DrawImage(image, 0, 0, Raster.Smooth)), Arrangement.Of(picture));
    }
}
