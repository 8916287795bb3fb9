using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.ZantraModule;

/// <summary>What is known of one ad. The service that loads the ad keeps filling it; everyone else only reads it.</summary>
public sealed class AdDTO
{
    /// <summary>The ad unit's id.</summary>
    public string Id { get; set; } = "";

    /// <summary>The service's label for the format.</summary>
    public string Format { get; set; } = "";

    /// <summary>The placement.</summary>
    public string Tag { get; set; } = "";

    public string MediationSource { get; set; } = "";

    /// <summary>The ad network that filled the request.</summary>
    public string Source { get; set; } = "";

    public string CreativeId { get; set; } = "";

    public string Country { get; set; } = "";

    public DateTime StartLoadingTime { get; set; } = DateTimeUtility.UtcNow;

    public DateTime EndLoadingTime { get; set; } = DateTimeUtility.UtcNow;

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency { get; set; }

    public string NetworkPlacement { get; set; } = "";

    public string RawData { get; set; } = "";

    /// <summary>In seconds.</summary>
    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
}
