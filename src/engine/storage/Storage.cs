namespace Tavorin.Engine;

/// <summary>The one queue of file writes, worked off the main thread.</summary>
public static class Storage
{
    /// <summary>Long enough to gather a frame's changes into one write, short enough to lose next to nothing.</summary>
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    private static readonly object QueueLock = new();
    private static readonly Dictionary<string, Action> Queued = [];
    private static bool _writerRunning;

    private static readonly Lock DiskLock = new();
    private static readonly HashSet<string> Failing = [];

    /// <summary>Blocks until every pending save and log line is on disk.</summary>
    /// <returns>False when a write failed; it stays queued.</returns>
    public static bool Flush()
    {
        // A failure is logged, and that line is itself a write.
        WriteQueued();
        return WriteQueued();
    }

    /// <summary>Queues a file's write in place of any that is still waiting for the same file.</summary>
    internal static void Queue(string path, Action write)
    {
        lock (QueueLock)
        {
            Queued[path] = write;
            if (_writerRunning)
            {
                return;
            }

            _writerRunning = true;
            new Thread(WriteUntilIdle) { Name = "Storage", IsBackground = true }.Start();
        }
    }

    /// <summary>Settles a file's queued write, and keeps the writer off the disk until the scope ends.</summary>
    internal static Lock.Scope Claim(string path)
    {
        var scope = DiskLock.EnterScope();
        TryWrite(path);
        return scope;
    }

    /// <summary>Forgets a file's queued write, once something newer has taken its place.</summary>
    internal static void Cancel(string path)
    {
        lock (QueueLock)
        {
            Queued.Remove(path);
        }
    }

    private static void WriteUntilIdle()
    {
        for (var pause = GatherTime; ; pause = WriteQueued() ? GatherTime : RetryTime)
        {
            lock (QueueLock)
            {
                _writerRunning = Queued.Count > 0;
                if (!_writerRunning)
                {
                    return;
                }

                Monitor.Wait(QueueLock, pause);
            }
        }
    }

    private static bool WriteQueued()
    {
        lock (DiskLock)
        {
            string[] paths;
            lock (QueueLock)
            {
                paths = [.. Queued.Keys];
            }

            return paths.Count(TryWrite) == paths.Length;
        }
    }

    private static bool TryWrite(string path)
    {
        Action? write;
        lock (QueueLock)
        {
            if (!Queued.Remove(path, out write))
            {
                return true;
            }
        }

        try
        {
            write();
            Failing.Remove(path);
            return true;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            lock (QueueLock)
            {
                if (!Queued.ContainsKey(path))
                {
                    Queue(path, write);
                }
            }

            if (Failing.Add(path))
            {
                Log.Error($"Could not write {path}, and will keep trying: {e.Message}");
            }

            return false;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    internal static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;
}
