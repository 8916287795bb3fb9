namespace KorvanelGames.Utilities;

/// <summary>The loggers that are shared by tag. Main thread only.</summary>
public static class Logging
{
    public static Dictionary<string, Logger> Loggers { get; } = [];

    /// <summary>The levels that any logger may write.</summary>
    public static LogFlags GlobalFlags { get; set; } = LogFlags.All;

    /// <summary>The logger for a tag. Only the first request for a tag decides its <paramref name="flagsGetter"/>.</summary>
    public static Logger GetLogger(string prefix, Func<LogFlags>? flagsGetter = null)
    {
        if (!Loggers.TryGetValue(prefix, out var logger))
        {
            Loggers[prefix] = logger = new Logger { Prefix = prefix, FlagsGetter = flagsGetter, Flags = LogFlags.All };
        }

        return logger;
    }
}
