namespace Tavorin.Platform.Attribution;

/// <summary>Where an installation came from.</summary>
public sealed record AttributionRecord(
    string? DeviceId,
    string? Network = null,
    string? AdGroup = null,
    string? Campaign = null,
    string? Creative = null,
    string? ClickLabel = null,
    string? TrackerName = null,
    string? TrackerToken = null,
    string? CostType = null,
    double? CostAmount = null,
    string? CostCurrency = null,
    string? InstallReferrer = null);
