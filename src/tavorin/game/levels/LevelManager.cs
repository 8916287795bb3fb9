using KorvanelGames.GameUtilities.Models;

namespace _Game.Scripts.LevelSystem;

/// <summary>The current and the highest unlocked level, and what winning a level of each type brings.</summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    private IReadOnlyList<LevelDataSO> _levelDataList = [];
    private bool sendNotFoundEvent = true;
    private int _currentLevelNo;

    /// <summary>Raised with the id of a puzzle to be played.</summary>
    public event Action<int>? OnLevelLoad;

    /// <summary>Raised with the id of a finished puzzle to be looked at.</summary>
    public event Action<int>? OnLevelShow;

    /// <summary>Raised when a level has ended, won or not, and its rewards are given.</summary>
    public event Action? OnLevelEnded;

    public LevelType LevelType { get; set; }

    /// <summary>The day that a daily puzzle is played for. Whoever starts one sets it.</summary>
    public DailyChallengeModel? DailyChallengeModel { get; set; }

    public int TotalLevelCount => RemoteConfigManager.Instance.GetAllPuzzleIds().Length;

    public int MaxUnlockedLevelNo
    {
        get => ProfileManager.Instance.Get<int>(nameof(UserModel.OpenedLevel));
        set => ProfileManager.Instance.Set(nameof(UserModel.OpenedLevel), value);
    }

    /// <summary>Setting it unlocks that level. It goes no higher than the last one.</summary>
    public int CurrentLevelNo
    {
        get => _currentLevelNo != 0 ? _currentLevelNo : MaxUnlockedLevelNo;
        set
        {
            var levelNo = Math.Min(value, TotalLevelCount);
            MaxUnlockedLevelNo = Math.Max(MaxUnlockedLevelNo, levelNo);
            _currentLevelNo = levelNo;
        }
    }

    /// <summary>Asked after a level has ended, when a first win has already moved the current level on.</summary>
    public bool IsRateLevel => Remote.RateLevels?.Contains(CurrentLevelNo - 1) == true;

    private static FirebaseRemoteSettings Remote => RemoteConfigManager.Instance.FirebaseConfig;

    public void Initialize()
    {
        _levelDataList = Resources.Load<LevelDataListSO>(LevelDataListSO.ResourcePath)!.LevelDataList;
        CurrentLevelNo = MaxUnlockedLevelNo;
    }

    /// <summary>The catalogue's entry for a level; its first entry when it lacks that level's puzzle.</summary>
    /// <exception cref="ArgumentException">There is no such level.</exception>
    public LevelDataSO GetLevelDataWithLevelNo(int levelNo)
    {
        var puzzleId = RemoteConfigManager.Instance.GetPuzzleId(levelNo);
        if (_levelDataList.FirstOrDefault(level => level.DataID == puzzleId) is { } found)
        {
            return found;
        }

        Log.Error($"Level id: {levelNo} PuzzleId id:{puzzleId} couldn't be found in Resources/LevelData/LevelDataList _levelDataList[0] -> {_levelDataList[0].DataID} PuzzleIDs -> {Remote.PuzzleIDs}");
        if (sendNotFoundEvent)
        {
            sendNotFoundEvent = false;
            AnalyticsManager.Instance.OnNotFoundPuzzleId(levelNo, puzzleId);
        }

        return _levelDataList[0];
    }

    /// <summary>The id of the puzzle that a level plays.</summary>
    public int GetLevelId(int levelNo) => GetLevelDataWithLevelNo(levelNo).DataID;

    public void LoadLevel(int levelNo)
    {
        CurrentLevelNo = levelNo;
        LoadSpecialLevel(LevelType.General, GetLevelId(CurrentLevelNo));
    }

    public void ShowLevel(int levelNo)
    {
        CurrentLevelNo = levelNo;
        OnLevelShow?.Invoke(GetLevelId(CurrentLevelNo));
    }

    /// <summary>Loads a puzzle and leaves the current level number alone.</summary>
    public void LoadSpecialLevel(LevelType levelType, int puzzleId)
    {
        LevelType = levelType;
        OnLevelLoad?.Invoke(puzzleId);
    }

    public void LevelEnded(bool isWon)
    {
        if (isWon)
        {
            Reward();
        }

        OnLevelEnded?.Invoke();
    }

    private void Reward()
    {
        switch (LevelType)
        {
            case LevelType.Daily when DailyChallengeModel is { } day:
                day.Progress = DailyChallengeModel.Done;
                ProfileManager.Instance.Store(nameof(UserModel.DailyChallengeList), day);
                break;
            case LevelType.Secret:
                Preferences.SetInt(PuzzleConstants.DailyGoalsCompleted, 1);
                break;
            case LevelType.General when CurrentLevelNo == MaxUnlockedLevelNo:
                CurrentLevelNo++;
                break;
        }
    }
}
