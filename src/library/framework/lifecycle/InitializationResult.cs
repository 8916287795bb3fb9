namespace KorvanelGames.Tolvik;

/// <summary>The outcome of a start.</summary>
public enum InitializationResult
{
    Initialized = 0,
    FailedToInitialize = 1,
}
