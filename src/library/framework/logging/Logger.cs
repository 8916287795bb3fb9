using System.Globalization;

namespace KorvanelGames.Utilities;

/// <summary>Writes tagged lines to the engine's log. A line whose level is filtered out is never built.</summary>
public sealed class Logger
{
    /// <summary>When present, asked before every line; its answer replaces <see cref="Flags"/>.</summary>
    public Func<LogFlags>? FlagsGetter { get; set; }

    public LogFlags Flags { get; set; }

    /// <summary>The tag at the head of each line, printed in upper case.</summary>
    public string? Prefix { get; set; }

    public void Debug(string message) => Write(LogFlags.Debug, message);

    public void Debug(string message, params object?[] values) => Write(LogFlags.Debug, message, values);

    /// <summary>Writes a line that refers to a component.</summary>
    public void Debug(Component context, string message) => Write(LogFlags.Debug, message, context: context);

    public void Info(string message) => Write(LogFlags.Info, message);

    public void Info(string message, params object?[] values) => Write(LogFlags.Info, message, values);

    public void Warning(string message) => Write(LogFlags.Warning, message);

    public void Error(string message) => Write(LogFlags.Error, message);

    public void Error(string message, params object?[] values) => Write(LogFlags.Error, message, values);

    private void Write(LogFlags level, string message, object?[]? values = null, Component? context = null)
    {
        Flags = FlagsGetter?.Invoke() ?? Flags;
        if ((Flags & Logging.GlobalFlags & level) == LogFlags.None)
        {
            return;
        }

        var tag = string.IsNullOrWhiteSpace(Prefix) ? "" : $"[{Prefix.ToUpperInvariant()}] ";
        var line = values is null
            ? $"{tag}{message}\n[{Application.Identifier}]"
            : $"{tag}{string.Format(CultureInfo.InvariantCulture, message, values)}\n[{Application.Identifier}] ";

        switch (level)
        {
            case LogFlags.Error:
                Log.Error(line);
                break;
            case LogFlags.Warning:
                Log.Warning(line);
                break;
            default:
                Log.Info(line, context);
                break;
        }
    }
}
