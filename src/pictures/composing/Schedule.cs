namespace Tavorin.Pictures;

/// <summary>Deals the themes out over the puzzles.</summary>
internal static class Schedule
{
    private const int EarlyLevels = 10;

    public static IReadOnlyList<Theme> Themes { get; } =
    [
        .. typeof(Theme).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Theme)) && !type.IsAbstract)
            .Select(type => (Theme)Activator.CreateInstance(type)!)
            .OrderBy(theme => theme.Rank).ThenBy(theme => theme.Name, StringComparer.Ordinal),
    ];

    public static IReadOnlyDictionary<int, Recipe> Recipes { get; } = Deal();

    private static Dictionary<int, Recipe> Deal()
    {
        var dice = new Dice(nameof(Schedule));

        // A theme moves only within its third of the round, which keeps its returns two thirds of a round apart.
        var thirds = Themes.Chunk(Math.Max(1, Themes.Count / 3)).ToArray();
        var turns = Enumerable.Range(0, PuzzleIds.All.Count).SelectMany(turn =>
            (turn == 0 ? Themes : thirds.SelectMany(third => dice.Shuffled<Theme>(third))).Select(theme => (theme, turn)));

        return PuzzleIds.All.Zip(turns).Select((pair, index) =>
        {
            var (id, (theme, turn)) = pair;
            var (difficulty, pieces) = index switch
            {
                0 => (Difficulty.Tutorial, Difficulty.Tutorial.MostPieces),
                < EarlyLevels => (Difficulty.Early, Difficulty.Early.FewestPieces + index * 3 / 2),
                _ => (Difficulty.Full, Math.Min(Difficulty.Full.FewestPieces + index, new Dice((ulong)id).Count(38, Difficulty.Full.MostPieces))),
            };
            return (id, new Recipe(theme, turn, difficulty, pieces));
        }).ToDictionary();
    }
}
