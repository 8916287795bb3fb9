using KorvanelGames.NimbrelModule;
using Tavorin.Pictures;

namespace KorvanelGames.GameUtilities.Models;

/// <summary>The game's tunable values. Remote values overwrite them at the start, so read each when it is needed.</summary>
public sealed class FirebaseRemoteSettings
{
    /// <summary>What stands between the ids of a list.</summary>
    public const string IdSeparator = ", ";

    private static readonly string DefaultPuzzleIds = string.Join(IdSeparator, PuzzleIds.Levels);
    private static readonly string DefaultSecretIds = string.Join(IdSeparator, PuzzleIds.Secret);

    [RemoteSetting(nameof(InitialCoin))]
    public int InitialCoin = 200;

    [RemoteSetting(nameof(IsIntersActive))]
    public bool IsIntersActive = true;

    /// <summary>Whether an interstitial may also come between two stages.</summary>
    [RemoteSetting(nameof(IsStageIntersActive))]
    public bool IsStageIntersActive;

    [RemoteSetting(nameof(IsBannerActive))]
    public bool IsBannerActive = true;

    /// <summary>Seconds that the finished picture plays before the win panel.</summary>
    [RemoteSetting(nameof(AnimationTime))]
    public int AnimationTime = 8;

    /// <summary>Seconds before the finished picture can be skipped; negative for never.</summary>
    [RemoteSetting(nameof(ShowSkipTime))]
    public int ShowSkipTime = 2;

    [RemoteSetting(nameof(HintCost))]
    public int HintCost = 1;

    /// <summary>Hints for one watched video.</summary>
    [RemoteSetting(nameof(RewardHintCount))]
    public int RewardHintCount = 1;

    [RemoteSetting(nameof(GoalImagePieceUsed))]
    public int GoalImagePieceUsed = 230;

    [RemoteSetting(nameof(GoalAnyLevel))]
    public int GoalAnyLevel = 6;

    [RemoteSetting(nameof(GoalRegularLevel))]
    public int GoalRegularLevel = 4;

    [RemoteSetting(nameof(GoalWithoutHintLevel))]
    public int GoalWithoutHintLevel = 1;

    public string TESTPuzzleIDsNew = DefaultPuzzleIds;

    public string TESTSecretPuzzleIDs = DefaultSecretIds;

    /// <summary>The puzzle of each level of the map, in order.</summary>
    [RemoteSetting(nameof(PuzzleIDs))]
    public string PuzzleIDs = DefaultPuzzleIds;

    /// <summary>The secret puzzles, in the order of their rotation.</summary>
    [RemoteSetting(nameof(SecretPuzzleIDs))]
    public string SecretPuzzleIDs = DefaultSecretIds;

    /// <summary>The puzzle of each day of any month.</summary>
    [RemoteSetting(nameof(MonthGeneralPuzzleIDs))]
    public string MonthGeneralPuzzleIDs = string.Join(IdSeparator, PuzzleIds.Daily);

    [RemoteSetting(nameof(Month11PuzzleIDs))]
    public string Month11PuzzleIDs = string.Join(IdSeparator, PuzzleIds.Daily.Take(30));

    [RemoteSetting(nameof(NotificationTexts), parser: Parser.JSON)]
    public List<NotificationStruct>? NotificationTexts = [];

    /// <summary>The levels after which the player is asked for a rating.</summary>
    [RemoteSetting(nameof(RateLevels), parser: Parser.JSON)]
    public int[]? RateLevels = [3, 50, 200];
}
