namespace Tavorin.Engine;

/// <summary>The engine's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <param name="context">The object that the line is about.</param>
    public static void Info(string message, object? context = null) => Written?.Invoke(new LogEntry(LogLevel.Info, message, context));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing was meant to throw, with its stack.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(LogLevel.Exception, exception.ToString()));
}
