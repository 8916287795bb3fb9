namespace KorvanelGames.DataUsageConsent;

/// <summary>Where a test device pretends to be.</summary>
public enum UmpDebugGeography
{
    Disabled = 0,
    EEA = 1,
    NotEEA = 2,
}
