namespace _Game.Scripts.LevelSystem;

/// <summary>Gives daily and secret puzzles the level numbers that analytics know them by.</summary>
public sealed class SpecialLevelManager : SingletonBehaviour<SpecialLevelManager>
{
    public int GetSecretLevelId(int puzzleId) => GetLevelId(puzzleId, CustomParameters.SecretLevelKeyId, "CustomParameters.SecretLevelKeyId");

    public int GetDailyLevelId(int puzzleId) => GetLevelId(puzzleId, CustomParameters.DailyLevelKeyId, "CustomParameters.DailyLevelKeyId");

    /// <summary>The number that is written as the prefix followed by the puzzle's id.</summary>
    private static int GetLevelId(int puzzleId, string prefix, string prefixName) =>
        int.TryParse(prefix, out _) ? int.Parse($"{prefix}{puzzleId}") : throw new ArgumentException($"Invalid {prefixName} -> {prefix}");
}
