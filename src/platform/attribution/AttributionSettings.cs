/*
 * Carries the options and callbacks that AttributionClient.Start keeps in its Settings. Start uses
 * LogLevel, Environment and Log at once, and the attribution callbacks when its request is
 * answered. The event callbacks are looked up later, as each tracked event is answered.
 */
namespace Tavorin.Platform.Attribution;

/// <summary>What the attribution library starts with. Its callbacks may come on any thread.</summary>
public sealed class AttributionSettings
{
    public required string AppToken { get; init; }
    public required AttributionEnvironment Environment { get; init; }
    /// <summary>
    /// Left unset it is 0, below Verbose, so the start line is still logged.
    /// </summary>
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public string? DefaultTracker { get; init; }
    public string? UrlStrategy { get; init; }
    public (long Id, long Part1, long Part2, long Part3, long Part4) AppSecret { get; init; }
    public double StartDelay { get; init; }
    public bool NeedsCost { get; init; }
    public bool PreinstallTracking { get; init; }
    public string? PreinstallFilePath { get; init; }
    public bool IadInfoReading { get; init; }
    public bool AdServicesInfoReading { get; init; }
    public bool IdfaInfoReading { get; init; }
    public bool CoppaCompliant { get; init; }
    public bool PlayStoreKidsApp { get; init; }
    public bool LinkMe { get; init; }
    public bool SkAdNetworkHandling { get; init; }

    public Action<string>? Log { get; init; }
    public Action<TrackingReport>? EventTracked { get; init; }
    public Action<TrackingReport>? EventFailed { get; init; }
    /// <summary>
    /// Called after AttributionChanged, and with null when there is no link.
    /// </summary>
    public Action<string?>? DeferredDeeplink { get; init; }
    public Action<AttributionRecord>? AttributionChanged { get; init; }
}
