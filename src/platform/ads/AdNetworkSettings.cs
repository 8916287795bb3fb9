namespace Tavorin.Platform.Ads;

/// <summary>What the game tells the ad network of itself and of its player.</summary>
public sealed class AdNetworkSettings
{
    public string SdkKey { get; set; } = "";

    public string? UserId { get; set; }

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestricted { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Writes every report to the log.</summary>
    public bool VerboseLogging { get; set; }

    /// <summary>Prints the unit and the price on each full-screen ad.</summary>
    public bool CreativeDebugger { get; set; }
}
