namespace Tavorin.Platform.Attribution;

/// <summary>Whose servers get the events.</summary>
public enum AttributionUrlStrategy
{
    Default = 0,
    Europe,
    America,
    Asia,
}
