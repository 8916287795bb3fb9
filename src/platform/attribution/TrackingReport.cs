namespace Tavorin.Platform.Attribution;

/// <summary>The service's answer to an event. What it left out is null.</summary>
public sealed record TrackingReport(
    string? Message,
    string? Timestamp,
    string? DeviceId,
    string? EventToken,
    string? CallbackId = null,
    string? JsonResponse = null,
    bool WillRetry = false);
