namespace Managers;

/// <summary>One of the game's process-wide managers. Only a successful start makes it ready.</summary>
public abstract class SingletonManager<T> : SingletonBehaviour<T>
    where T : SingletonManager<T>, new()
{
    public event Action? OnReady;

    public bool IsReady { get; private set; }

    /// <summary>The manager's start. One that has nothing to set up leaves this as it is.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Calls back once the manager is ready, which for some is never.</summary>
    public void WhenReady(Action? callback)
    {
        if (IsReady)
        {
            callback?.Invoke();
        }
        else
        {
            OnReady += callback;
        }
    }

    /// <summary>Takes the result of the module that the manager waits for.</summary>
    protected void WhenManagerReady(InitializationResult result)
    {
        if (result == InitializationResult.Initialized)
        {
            WhenManagerReady();
            IsReady = true;
            OnReady?.Invoke();
        }
    }

    /// <summary>The manager's own reaction to a successful start, before anyone else hears of it.</summary>
    protected virtual void WhenManagerReady()
    {
    }
}
