namespace Tavorin.Platform.Attribution;

/// <summary>The least level of the lines that the library writes.</summary>
public enum AttributionLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
    Suppress,
}
