namespace Tavorin.Engine;

/// <summary>Runs work off the main thread, and knows when none is left.</summary>
public static class Background
{
    private static readonly object Gate = new();
    private static int _pending;

    /// <summary>Runs work on a pool thread. An exception in it is logged.</summary>
    public static void Run(Action work)
    {
        lock (Gate)
        {
            _pending++;
        }

        ThreadPool.QueueUserWorkItem(_ =>
        {
            Guarded.Invoke(work);
            lock (Gate)
            {
                _pending--;
                Monitor.PulseAll(Gate);
            }
        });
    }

    /// <summary>Computes a value on a pool thread. An exception goes into the task.</summary>
    public static Task<T> Compute<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        Run(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task;
    }

    /// <summary>Blocks until all work is done, so that a host on a stepped clock sees the same frames on every run.</summary>
    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (_pending > 0)
            {
                Monitor.Wait(Gate);
            }
        }
    }
}
