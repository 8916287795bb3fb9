namespace KorvanelGames.GameUtilities.Models;

/// <summary>When a level was played, in UTC.</summary>
public sealed class LevelTimeStat
{
    public DateTime? StartTime { get; set; }

    public DateTime? EndTime { get; set; }

    public List<(DateTime Start, DateTime End)> PauseIntervals { get; } = [];

    /// <summary>The seconds played, pauses left out; zero unless the level has both begun and ended.</summary>
    public double Duration => (EndTime - StartTime)?.TotalSeconds - PauseIntervals.Sum(pause => (pause.End - pause.Start).TotalSeconds) ?? 0;
}
