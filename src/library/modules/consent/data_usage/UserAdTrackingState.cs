namespace KorvanelGames.DataUsageConsent;

/// <summary>The player's answer to the system's own question about tracking.</summary>
public enum UserAdTrackingState
{
    Unknown = 0,
    NotAllowed = 1,
    Allowed = 2,
}
