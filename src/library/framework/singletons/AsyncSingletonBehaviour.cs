using Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>A scene singleton with a start that can be waited for. Only the first result reaches the callbacks.</summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize
    where T : AsyncSingletonBehaviour<T>, new()
{
    private readonly Readiness _readiness = new();

    /// <summary>Whether the start has reported, whatever its result.</summary>
    public bool IsReady => _readiness.IsCompleted;

    /// <summary>The latest result, which follows later reports too.</summary>
    public Subject<InitializationResult> State => _readiness.State;

    public void Initialize() => Initialize(SetState);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _readiness.WhenCompleted(callback);

    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => _readiness.When(InitializationResult.FailedToInitialize, callback);

    /// <summary>The start itself, which reports now or later.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetState(InitializationResult result)
    {
        if (IsReady)
        {
            State.Value = result;
        }
        else
        {
            _readiness.Complete(result);
        }
    }
}
