using System.CommandLine;
using Tavorin.Pictures;

namespace Tavorin.Authoring;

/// <summary>Picks puzzles from the command line.</summary>
internal static class Selection
{
    /// <summary>More than a theme ever serves.</summary>
    private const int MostOfTheme = 36;

    public static Option<string> ThemeOption() =>
        new Option<string>("--theme") { Description = "Only the puzzles of this theme." }
            .AcceptOnlyFromAmong([.. Schedule.Themes.Select(theme => theme.Name)]);

    public static int[] OfTheme(string name) => [.. PuzzleIds.All.Where(id => Schedule.Recipes[id].Theme.Name == name).Take(MostOfTheme)];

    /// <summary>Names each id that is no puzzle's on standard error, and tells whether all were known.</summary>
    public static bool AllKnown(IEnumerable<int> ids)
    {
        var unknown = ids.Where(id => !Gallery.Contains(id)).ToList();
        unknown.ForEach(id => Console.Error.WriteLine($"No puzzle has the id {id}."));
        return unknown.Count == 0;
    }
}
