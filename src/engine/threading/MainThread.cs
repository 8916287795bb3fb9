using System.Collections.Concurrent;

namespace Tavorin.Engine;

/// <summary>The thread that runs the frames and owns all game state. An <c>await</c> begun on it continues on it.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static Thread? _thread;

    public static bool IsCurrent => Thread.CurrentThread == _thread;

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim()
    {
        _thread = Thread.CurrentThread;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Guarded.Invoke(action);
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
