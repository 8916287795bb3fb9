namespace KorvanelGames.Tolvik;

/// <summary>A singleton with a start that can be waited for. Only the first result counts.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize
    where T : AsyncSingleton<T>
{
    private readonly Readiness _readiness = new();

    /// <summary>Whether the start has reported, whatever its result.</summary>
    public bool IsReady => _readiness.IsCompleted;

    public void Initialize() => Initialize(_readiness.Complete);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _readiness.WhenCompleted(callback);

    /// <summary>The start itself, which reports now or later.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);
}
