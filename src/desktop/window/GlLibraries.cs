using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>
/// Loads the system's OpenGL libraries on another thread while the game starts, so that making the window does
/// not wait for them. Mesa's driver brings a compiler with it, whose loading alone takes longer than a frame.
/// </summary>
internal static class GlLibraries
{
    private const string Dispatcher = "libGLX_mesa.so";

    /// <summary>Best effort: what is missing is left to the window, which reports it.</summary>
    public static void LoadInBackground()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("PRELOAD") != "no")
        {
            ThreadPool.QueueUserWorkItem(_ => Load());
        }
    }

    private static void Load()
    {
        NativeLibrary.TryLoad("libGL.so.1", out _);
        if (NativeLibrary.TryLoad($"{Dispatcher}.0", out _) && FolderOf(Dispatcher) is { } folder)
        {
            var driver = Path.Combine(folder, "dri", "swrast_dri.so");
            if (File.Exists(driver))
            {
                NativeLibrary.TryLoad(driver, out _);
            }
        }
    }

    /// <summary>The folder of a loaded library, from the process's own map of its memory.</summary>
    private static string? FolderOf(string name)
    {
        try
        {
            return File.ReadLines("/proc/self/maps")
                .Select(line => line[(line.IndexOf('/') is var start and >= 0 ? start : line.Length)..])
                .Where(path => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal))
                .Select(Path.GetDirectoryName)
                .FirstOrDefault();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
