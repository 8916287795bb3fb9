using Tavorin.Pictures;

namespace Tavorin.Authoring.Checks;

/// <summary>Every puzzle's pinned cast was made for the art as it is now. One theme's art may be in the making, so only a check of all asks.</summary>
internal static class CastCheck
{
    public static IEnumerable<string> Run(IReadOnlyList<int> ids) => ids.Count < PuzzleIds.All.Count ? [] : ids.AsParallel().AsOrdered()
        .Where(id => PinnedCasts.Of(id) is not { } cast || Composer.SceneOf(Schedule.Recipes[id], cast) is null)
        .Select(id => $"puzzle_{id}: its art has changed; run the command 'cast'");
}
