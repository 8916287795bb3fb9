/*
 * Gives each log level its own bit, so that Logger can filter by masking.
 */
using KorvanelGames.DravixModule;

namespace KorvanelGames.Utilities;

/// <summary>A set of log levels.</summary>
[Flags]
[StoredType("KorvanelGames.Utilities.Runtime")]
public enum LogFlags
{
    None = 0,
    Debug = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    All = Debug | Info | Warning | Error,
}
