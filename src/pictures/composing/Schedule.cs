namespace Tavorin.Pictures;

/// <summary>
/// Deals the compositions out over the puzzles, one to each while they last. With fewer compositions than puzzles it
/// deals them in rounds: every composition comes once before any returns, and a return comes a round later, in
/// another light and mirrored.
/// </summary>
internal static class Schedule
{
    /// <summary>A theme comes back only after this many levels of others.</summary>
    public const int ThemeGap = 20;

    private const int EarlyLevels = 10;

    public static IReadOnlyList<Theme> Themes { get; } =
    [
        .. typeof(Theme).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Theme)) && !type.IsAbstract)
            .Select(type => (Theme)Activator.CreateInstance(type)!)
            .OrderBy(theme => theme.Rank).ThenBy(theme => theme.Name, StringComparer.Ordinal),
    ];

    public static IReadOnlyDictionary<int, Recipe> Recipes { get; } = Deal(Themes, PuzzleIds.All);

    /// <summary>A recipe for each id; the first id is the tutorial. The length of a puzzle goes by its place alone.</summary>
    /// <param name="themes">From the best down: the first puzzles show each theme's first composition in this order.</param>
    public static Dictionary<int, Recipe> Deal(IReadOnlyList<Theme> themes, IReadOnlyList<int> ids) =>
        ids.Zip(Rota.Turns(themes, ThemeGap)).Select((pair, index) =>
        {
            var (id, (theme, turn)) = pair;
            var (round, composition) = Math.DivRem(turn, theme.Compositions.Count);
            var (difficulty, pieces) = index switch
            {
                0 => (Difficulty.Tutorial, Difficulty.Tutorial.MostPieces),
                < EarlyLevels => (Difficulty.Early, Difficulty.Early.FewestPieces + index * 3 / 2),
                _ => (Difficulty.Full, Math.Min(Difficulty.Full.FewestPieces + index, new Dice((ulong)id).Count(38, Difficulty.Full.MostPieces))),
            };
            return (id, new Recipe(theme, composition, round, difficulty, pieces));
        }).ToDictionary();
}
