/*
 * Ties a counter in the profile to a target from the remote settings. Neither number is kept here,
 * so a changed setting can reach or unreach a goal without any new play.
 */
using KorvanelGames.GameUtilities.Models;

namespace UI.Models;

/// <summary>A counter of the profile, and the target that the remote settings give it at this moment.</summary>
public sealed class DailyGoal(string profileKey, Func<FirebaseRemoteSettings, int> target)
{
    public static DailyGoal Pieces { get; } = new(nameof(UserModel.ImagePieceUsed), settings => settings.GoalImagePieceUsed);

    public static DailyGoal Levels { get; } = new(nameof(UserModel.RegularLevels), settings => settings.GoalRegularLevel);

    public static DailyGoal LevelsWithoutHint { get; } = new(nameof(UserModel.WithoutHintLevels), settings => settings.GoalWithoutHintLevel);

    /// <summary>
    /// Must stay below the three goals: static initializers run in textual order, and above them
    /// this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<DailyGoal> All { get; } = [Pieces, Levels, LevelsWithoutHint];

    public int Count
    {
        get => ProfileManager.Instance.Get<int>(profileKey);
        set => ProfileManager.Instance.Set(profileKey, value);
    }

    public int Target => target(RemoteConfigManager.Instance.FirebaseConfig);

    /// <summary>
    /// Meeting the target exactly is enough.
    /// </summary>
    public bool IsReached => Count >= Target;
}
