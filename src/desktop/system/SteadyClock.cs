using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavorin.Desktop;

/// <summary>UTC as it stood at launch plus the time since: deaf to changes of the device's clock, and running through sleep.</summary>
internal sealed partial class SteadyClock
{
    private const int LinuxBootTimeClock = 7;
    private const int MacMonotonicClock = 6;

    private readonly DateTime _bootTime = DateTime.UtcNow - Uptime();

    public DateTime UtcNow => _bootTime + Uptime();

    // Stopwatch counts sleep on Windows alone.
    private static TimeSpan Uptime() =>
        !OperatingSystem.IsWindows() && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTimeClock : MacMonotonicClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
