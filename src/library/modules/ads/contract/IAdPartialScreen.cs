namespace KorvanelGames.ZantraModule;

/// <summary>An ad that shares the screen with the game.</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;

    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();

    /// <summary>Removes the ad's view. A later <see cref="IAd.Load"/> makes a new one.</summary>
    void Destroy();
}
