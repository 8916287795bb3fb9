namespace _Game.Scripts.LevelSystem;

/// <summary>The catalogue of the puzzles that the game holds.</summary>
public sealed record LevelDataListSO(IReadOnlyList<LevelDataSO> LevelDataList)
{
    public const string ResourcePath = "LevelDataList";
}
