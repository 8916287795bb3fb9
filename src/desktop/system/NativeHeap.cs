using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Keeps the C library's allocator from hoarding the pixels of pictures that are long gone.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Often enough that a level's worth of freed pixels does not pile onto the next; a trim takes a few milliseconds off the main thread.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    private static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nint, int> MallocTrim = (delegate* unmanaged<nint, int>)Find("malloc_trim");

    /// <summary>
    /// Left alone, glibc learns to keep even blocks of megabytes, in a pool for each thread that ever drew one. Call it
    /// first thing, before the process starts threads of its own: a pool that a thread has made stays in use.
    /// </summary>
    public static void Tune()
    {
        if (Mallopt is not null)
        {
            // Any lower, and software OpenGL would get its buffers from the kernel anew for every frame.
            Mallopt(MapThreshold, 128 << 10);
            Mallopt(TrimThreshold, 4 << 20);
            Mallopt(MostArenas, 2);
        }
    }

    /// <summary>
    /// Hands the free pages inside the allocator's pools back to the system every second until disposed. Freed
    /// pictures leave holes among blocks still in use, which the allocator would otherwise keep for good.
    /// </summary>
    /// <returns>Null where the C library cannot be told.</returns>
    public static IDisposable? KeepTrimmed() => MallocTrim is null ? null : new Timer(_ => MallocTrim(0), null, TrimInterval, TrimInterval);

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var export) ? export : 0;
}
