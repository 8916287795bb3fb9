/*
 * Carries one log line to the Written handlers; of Log's methods, Info alone sets Context.
 */
namespace Tavorin.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null);
