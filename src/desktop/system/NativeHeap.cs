using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>Keeps the C library's allocator from hoarding the pixels of pictures that are long gone.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    /// <summary>Left alone, glibc learns to keep even blocks of megabytes, in a pool for each thread that ever drew one.</summary>
    public static void Tune()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var export))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)export;

            // Any lower, and software OpenGL would get its buffers from the kernel anew for every frame.
            mallopt(MapThreshold, 128 << 10);
            mallopt(TrimThreshold, 4 << 20);
            mallopt(MostArenas, 2);
        }
    }
}
