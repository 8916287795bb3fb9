/*
 * Times a level in UTC and leaves out its pauses. StartLevelTimer stamps the start, OnPauseChanged
 * adds finished pauses to the shared LevelTimeStat, and StopLevelTimer reads the duration and
 * swaps in an empty stat for the next run.
 */
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.GameUtilities.Utilities;

public static partial class LevelUtility
{
    private static bool _timerInitialized;
    private static DateTime? _pauseStart;

    public static LevelTimeStat LevelTimeStat { get; private set; } = new();

    /// <summary>Begins to watch for pauses. Only the first call counts.</summary>
    public static void InitializeTimer()
    {
        if (!_timerInitialized)
        {
            _timerInitialized = true;
            PauseStateManager.Paused.Subscribe(OnPauseChanged);
        }
    }

    public static void StartLevelTimer()
    {
        InitializeTimer();
        LevelTimeStat.StartTime = DateTimeUtility.UtcNow;
        Logger.Info("Timer has started at {0:G}.", LevelTimeStat.StartTime);
    }

    /// <summary>Returns the seconds played since <see cref="StartLevelTimer"/>, pauses left out.</summary>
    public static double StopLevelTimer()
    {
        // This only tells whether pauses are being watched. After InitializeTimer alone, StartTime
        // is still null and the duration comes out as 0.
        if (!_timerInitialized)
        {
            Logger.Error("Timer has not been started.");
            return 0;
        }

        LevelTimeStat.EndTime = DateTimeUtility.UtcNow;
        // Read before the stat is replaced. The new one has no StartTime, which makes
        // OnPauseChanged ignore pauses until the next start.
        var duration = LevelTimeStat.Duration;
        Logger.Info("Timer has stopped at {0:G}. Duration: {1}", LevelTimeStat.EndTime, duration);
        (LevelTimeStat, _pauseStart) = (new LevelTimeStat(), null);
        return duration;
    }

    private static void OnPauseChanged(bool init, bool paused)
    {
        if (init || LevelTimeStat.StartTime is null)
        {
            return;
        }

        var now = DateTimeUtility.UtcNow;
        // An interval is stored when the pause ends: paused at second 10 and resumed at 15, it
        // takes 5 seconds off the duration.
        if (!paused && _pauseStart is { } start)
        {
            LevelTimeStat.PauseIntervals.Add((start, now));
            Logger.Info("Level had been paused for {0} seconds.", (now - start).TotalSeconds);
        }

        _pauseStart = paused ? now : null;
    }
}
