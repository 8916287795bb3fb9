namespace KorvanelGames.Tolvik.Utilities;

/// <summary>
/// Takes work from any thread and runs it on the main thread, in order, in the next frame. The work runs under the
/// queue's lock, so it must not wait for a thread that is posting.
/// </summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    private static readonly Queue<Action> _executionQueue = [];

    /// <summary>Queues the start of a routine.</summary>
    public void Enqueue(IEnumerator<Wait> routine) => Enqueue(() => StartRoutine(routine));

    /// <summary>Queues an action. Its exception is logged, and the actions behind it still run.</summary>
    public void Enqueue(Action action)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(action);
        }
    }

    /// <summary>Queues an action. Its exception goes into the task, not the log.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        var done = new TaskCompletionSource<bool>();
        Enqueue(() =>
        {
            try
            {
                action();
                done.SetResult(true);
            }
            catch (Exception exception)
            {
                done.TrySetException(exception);
            }
        });
        return done.Task;
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
            {
                Guarded.Invoke(action);
            }
        }
    }

    /// <summary>Only the main thread can make the object, so it must exist before another thread posts.</summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Create() => _ = Instance;
}
