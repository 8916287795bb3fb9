namespace Tavorin.Engine;

/// <summary>The clocks. Frame times stand still within a frame; all durations are seconds.</summary>
public static class Time
{
    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    private const double LongestGameStep = 1.0 / 3;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Scaled { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static double Real { get; private set; }

    /// <summary>The number of the running frame; 0 while the game starts.</summary>
    public static long Frame { get; private set; }

    /// <inheritdoc cref="IHost.UtcNow"/>
    public static DateTime UtcNow => Application.Host.UtcNow;

    /// <summary>UTC by the device's own clock, which its user may change.</summary>
    public static DateTime DeviceUtcNow => Application.Host.DeviceNow.UtcDateTime;

    /// <summary>Local time by the device's own clock.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Application.Host.DeviceNow.DateTime, DateTimeKind.Local);

    /// <summary>Whether a deadline has come, forgiving the rounding of many summed frames.</summary>
    internal static bool HasReached(double deadline, bool realTime) => (realTime ? Real : Scaled) >= deadline - 1e-6;

    internal static void Advance(double seconds)
    {
        var scaled = Math.Min(seconds, LongestGameStep) * Scale;
        (RealDelta, Delta) = ((float)seconds, (float)scaled);
        Real += seconds;
        Scaled += scaled;
        Frame++;
    }
}
