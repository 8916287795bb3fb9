namespace KorvanelGames.ZantraModule;

/// <summary>An ad format that tries a failed load again.</summary>
public interface IAdLoadRetryHandler
{
    /// <summary>How many loads have failed in a row.</summary>
    int RetryAttempt { get; set; }
}
