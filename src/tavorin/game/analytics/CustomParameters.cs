using KorvanelGames.VistralModule;

namespace Managers;

/// <summary>The parameters of the game's analytics events, and the prefixes of the special levels' numbers.</summary>
public static class CustomParameters
{
    public const string LevelName = FirebaseAnalytics.ParameterLevelName;
    public const string Success = FirebaseAnalytics.ParameterSuccess;
    public const string LevelPlayTimeText = "LevelPlayTimeText";
    public const string LevelPlayTime = "LevelPlayTime";
    public const string SecretLevelKeyId = "900";
    public const string DailyLevelKeyId = "800";
    public const string StageNo = "StageNo";
    public const string PuzzleId = "PuzzleId";
}
