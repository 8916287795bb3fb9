namespace Models;

/// <summary>The player's profile as it is stored. The order of the properties is the order of the keys.</summary>
public sealed class UserModel
{
    /// <summary>Pieces placed since the daily goals were last reset.</summary>
    public int ImagePieceUsed { get; set; }

    public int AnyLevels { get; set; }

    /// <summary>Levels won since the daily goals were last reset.</summary>
    public int RegularLevels { get; set; }

    /// <summary>Levels won without a hint since the daily goals were last reset.</summary>
    public int WithoutHintLevels { get; set; }

    public string Name { get; set; } = "Player";

    public int Hint { get; set; }

    public int Coin { get; set; }

    /// <summary>The highest unlocked level.</summary>
    public int OpenedLevel { get; set; } = 1;

    public int WinLevelCountForGift { get; set; }

    public List<LevelHistory> LevelHistories { get; set => field = value ?? []; } = [];

    public List<DailyChallengeModel> DailyChallengeList { get; set => field = value ?? []; } = [];
}
