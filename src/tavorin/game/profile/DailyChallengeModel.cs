namespace Models;

/// <summary>One day of the daily challenge. It has no year, so it stands for that date in every year.</summary>
public sealed class DailyChallengeModel
{
    /// <summary>The <see cref="Progress"/> of a day that is won.</summary>
    public const int Done = 100;

    public int Month { get; set; }

    public int Day { get; set; }

    public int Progress { get; set; }
}
