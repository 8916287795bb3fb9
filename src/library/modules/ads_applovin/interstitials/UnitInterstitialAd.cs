/*
 * Ties the interstitial flow to one trimmed unit id and logs each stage with that id. A load
 * passes the gate, then the checks in the base class, and only then reaches StartLoad. Reports
 * come back through the format's shared event and are filtered by id.
 */
using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Interstitials;

/// <summary>One interstitial unit. Only the settings' default unit takes bids.</summary>
public sealed class UnitInterstitialAd : PreBidFullScreenAd
{
    private const string LogTag = "[UNITINTERAD] ";

    public UnitInterstitialAd(string adUnitId)
        : base(AdNetwork.Interstitials, InterstitialAd.Wording with { Tag = LogTag, Initialization = ("[UNITINTERSTITIALAD]", "ad: " + adUnitId.Trim()) })
    {
        AdUnitId = adUnitId.Trim();
        // Needs AdUnitId to be set already, since Line puts it into each text at once. No replay
        // line is given, because Load logs the repeated request itself.
        Gate = new() { BlockedLine = Line("Block loading"), DeferredLine = Line("Load blocked for"), UnblockedLine = Line("Unblock loading") };
    }

    public override string AdUnitId { get; }

    protected override string? AmazonSlotId =>
        ServiceConfig.AmazonInterstitialEnabled && AdUnitId == ServiceConfig.InterstitialID ? ServiceConfig.AmazonInterstitialId : null;

    public override void Load()
    {
        ServiceLogger.Debug(Line("Load requested for"));
        base.Load();
    }

    public override void Show(string? adTag)
    {
        ServiceLogger.Debug(Line("Request interstitial show:"));
        base.Show(adTag);
    }

    protected override bool Takes(AdReport report) => report.UnitId == AdUnitId;

    /// <summary>
    /// Reached when an ad is ready or on its way; the two flags tell which.
    /// </summary>
    protected override void OnLoadSkipped() => ServiceLogger.Debug(Line($"IsLoading: {IsLoading}, IsLoaded: {IsLoaded}"));

    /// <summary>
    /// Unlike the line in Load, this one appears only for requests that were not blocked, skipped
    /// or refused for an empty id.
    /// </summary>
    protected override void StartLoad()
    {
        ServiceLogger.Debug(Line("Starting load for"));
        base.StartLoad();
    }

    private string Line(string step) => $"{LogTag}{step} {AdUnitId}";
}
