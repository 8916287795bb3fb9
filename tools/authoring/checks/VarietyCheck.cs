/*
 * Yields a message for each level whose theme was used shortly before it, and for each pair of
 * thumbnails that differ by less than LeastDifference.
 */
using Tavorin.Pictures;

namespace Tavorin.Authoring.Checks;

/// <summary>No theme returns too soon on the map, and no two thumbnails look alike.</summary>
internal static class VarietyCheck
{
    private const int ThemeGap = 20;
    private const float LeastDifference = 0.04f;

    /// <summary>
    /// The themes are judged along the whole map, so that check is left out when only some of the
    /// ids are asked for.
    /// </summary>
    public static IEnumerable<string> Run(IReadOnlyList<int> ids) => ids.Count == PuzzleIds.All.Count ? [.. EarlyReturns(), .. Twins(ids)] : Twins(ids);

    private static IEnumerable<string> EarlyReturns()
    {
        var themes = PuzzleIds.Levels.Select(id => Schedule.Recipes[id].Theme).ToArray();
        // The slice holds up to 20 levels before this one: level index 25 looks at 5 to 24, and
        // index 0 at nothing.
        return themes.Index().Where(level => themes[Math.Max(0, level.Index - ThemeGap)..level.Index].Contains(level.Item))
            .Select(level => $"puzzle_{PuzzleIds.Levels[level.Index]}: {level.Item.Name} returns within {ThemeGap} levels");
    }

    private static IEnumerable<string> Twins(IReadOnlyList<int> ids)
    {
        var looks = Looks.Of(ids).Select(look => look.Thumbnail).ToArray();

        return from later in Enumerable.Range(0, ids.Count)
               from earlier in Enumerable.Range(0, later)
               where looks[later].Difference(looks[earlier]) < LeastDifference
               select $"puzzle_{ids[later]}: looks like puzzle_{ids[earlier]}";
    }
}
