/*
 * Holds the custom event names that AnalyticsManager sends to Firebase, where a changed value
 * would count as a different event from then on.
 */
namespace Managers;

/// <summary>The game's own analytics events.</summary>
public static class CustomEventNames
{
    public const string RewardedResult = "RewardedResult";
    public const string StageStart = "StageStart";
    public const string StageEnd = "StageEnd";
    public const string PuzzleCreated = "PuzzleCreated";
    public const string NoInternet = "NoInternet";
    public const string NotFoundPuzzleId = "NotFoundPuzzleId";
    public const string HintUsed = "HintUsed";
}
