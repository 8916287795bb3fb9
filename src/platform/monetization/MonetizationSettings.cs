namespace Tavorin.Platform.Monetization;

/// <summary>What the monetization library starts with. It takes its privacy flags as "1" or "0".</summary>
public sealed record MonetizationSettings(
    string AndroidAppId,
    string IsUserChild,
    bool IsHuaweiApp,
    bool IsApiHttps,
    string UserConsent,
    string SubjectToGdpr,
    string SubjectToCcpa);
