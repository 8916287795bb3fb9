namespace Tavorin.Pictures;

/// <summary>How many pieces and stages a puzzle may have.</summary>
internal sealed record Difficulty(int FewestPieces, int MostPieces, int FewestStages, int MostStages)
{
    public static Difficulty Tutorial { get; } = new(6, 6, 2, 2);

    public static Difficulty Early { get; } = new(12, 25, 3, 4);

    public static Difficulty Full { get; } = new(30, 60, 4, 7);
}
