namespace KorvanelGames.ZantraModule;

/// <summary>An ad that covers the game until the player dismisses it.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>Carries false only for a rewarded video that was left before its reward.</summary>
    event Action<bool>? Closed;
}
