using KorvanelGames.Tolvik.Utilities;

namespace UI.Controllers;

/// <summary>Adds the time spent on one level to its history. The clock stops when the player has not taken a piece for a while.</summary>
internal sealed class PlayTimer
{
    private const double MaxWaitTime = 10;

    private readonly LevelHistory currentLevelHistory;
    private DateTime? levelStartTime;
    private Routine? _dragCheckRoutine;

    /// <summary>Goes on with the level's record. A level that was won before is timed from nothing again.</summary>
    public PlayTimer(int levelId, int puzzleId)
    {
        currentLevelHistory = GetLevelHistory(levelId, puzzleId);
        if (currentLevelHistory.LevelCompleted)
        {
            currentLevelHistory.TimeSeconds = 0;
        }
    }

    public float TimeSeconds => currentLevelHistory.TimeSeconds;

    /// <summary>Whether the clock runs. Setting it to true begins a new span.</summary>
    public bool IsStartTimer
    {
        get => levelStartTime is not null;
        set => levelStartTime = value ? DateTimeUtility.UtcNow : null;
    }

    public void OnPieceTaken()
    {
        Stop(isWon: false);
        IsStartTimer = true;
        _dragCheckRoutine = Scheduler.After(MaxWaitTime, () => Stop(isWon: false));
    }

    /// <summary>Ends the running span and saves the record.</summary>
    public void Stop(bool isWon)
    {
        _dragCheckRoutine?.Stop();
        SaveCurrentLevelHistory(isWon);
        IsStartTimer = false;
    }

    private static LevelHistory GetLevelHistory(int levelId, int puzzleId) =>
        ProfileManager.Instance.Get<List<LevelHistory>>(nameof(UserModel.LevelHistories)).Find(record => record.LevelId == levelId)
        ?? new LevelHistory { LevelId = levelId, PuzzleId = puzzleId };

    /// <summary>A completed record is the profile's own object: its new time is stored with the profile's next change.</summary>
    private void SaveCurrentLevelHistory(bool isWon)
    {
        currentLevelHistory.TimeSeconds += (float)((DateTimeUtility.UtcNow - levelStartTime)?.TotalSeconds ?? 0);
        if (!currentLevelHistory.LevelCompleted)
        {
            currentLevelHistory.LevelCompleted = isWon;
            ProfileManager.Instance.Store(nameof(UserModel.LevelHistories), currentLevelHistory);
        }
    }
}
