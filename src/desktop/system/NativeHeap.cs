using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Keeps the C library's allocator from hoarding the pixels of pictures that are long gone.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3, MostArenas = -8;

    /// <summary>Left alone, glibc learns to keep even blocks of megabytes, in a pool for each thread that ever drew one.</summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;
            mallopt(MapThreshold, 64 * 1024);
            mallopt(MostArenas, 2);
        }
    }
}
