namespace KorvanelGames.Tolvik;

/// <summary>Something whose start can be waited for.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back once with the result of the start, success or failure; at once when it is known.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
