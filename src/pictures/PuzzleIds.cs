namespace Tavorin.Pictures;

/// <summary>The ids of the puzzles that ship with the game.</summary>
public static class PuzzleIds
{
    private const int LevelCount = 700, HighestId = 775;

    /// <summary>The secret puzzles, in the order of their rotation.</summary>
    public static IReadOnlyList<int> Secret { get; } =
        [32, 25, 20, 15, 139, 288, 313, 149, 93, 34, 98, 111, 14, 66, 67, 68, 117, 152, 157, 158, 217];

    /// <summary>The puzzle of each day of the month; the last day repeats the first.</summary>
    public static IReadOnlyList<int> Daily { get; } =
    [
        42, 52, 3, 58, 21, 43, 44, 56, 4, 112, 201, 219, 224, 248, 26, 47,
        71, 153, 170, 172, 33, 140, 383, 11, 109, 159, 162, 163, 176, 216, 42,
    ];

    /// <summary>The map's levels in order, starting with the tutorial.</summary>
    public static IReadOnlyList<int> Levels { get; } = OrderLevels();

    /// <summary>Every puzzle once: the levels, then the secret and the daily puzzles.</summary>
    public static IReadOnlyList<int> All { get; } = [.. Levels, .. Secret, .. Daily.Distinct()];

    private static int[] OrderLevels()
    {
        int[] opening = [105, 621, 622, 620, 625, 623, 337, 330, 82, 29, 10, 63, 101, 123, 104, 113, 24, 83, 624, 70];
        int[] closing = [714, 717, 720, 721, 723, 733, 734, 738, 742, 144, 146, 408];
        var free = Enumerable.Range(1, HighestId).Except([.. opening, .. closing, .. Secret, .. Daily]);
        return [.. opening, .. free.Take(LevelCount - opening.Length - closing.Length), .. closing];
    }
}
