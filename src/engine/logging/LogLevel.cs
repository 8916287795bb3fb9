/*
 * Tells which Log method wrote an entry; GameLog pads the name to nine characters, the length of
 * Exception.
 */
namespace Tavorin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
