namespace KorvanelGames.Tolvik.Utilities;

/// <summary>An event that anyone may raise, and whose subscribers stay for good.</summary>
public sealed class GameEvent
{
    private event Action? Raised;

    public void Subscribe(Action callback) => Raised += callback;

    public void Raise() => Raised?.Invoke();
}
