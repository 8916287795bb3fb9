/*
 * Holds the defaults for loading, show caps, revenue events and tester devices. Most settings
 * carry a RemoteSetting attribute with their remote key, and the lists are parsed as JSON. Zantra
 * reads the load switches when the service is ready, and the other part of the class checks the
 * threshold lists and the no-ads item. NoAdsItem has no remote key; JsonInclude lets the JSON
 * serializer use its private setter.
 */
using System.Text.Json.Serialization;
using KorvanelGames.NimbrelModule;
using KorvanelGames.PakrinModule.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.ZantraModule;

/// <summary>
/// The ad module's settings. Caps are in seconds, eCPM thresholds in whole dollars per thousand impressions, and
/// cumulative thresholds in cents.
/// </summary>
public sealed partial class ZantraConfig : ModuleConfig
{
    /// <summary>
    /// Read once, when the service is ready, and without effect for a player who owns the no-ads
    /// item.
    /// </summary>
    [RemoteSetting("autoLoadBannerAfterInit")]
    public bool AutoLoadBannerAfterInit = true;

    [RemoteSetting("autoShowBannerAfterLoad")]
    public bool AutoShowBannerAfterLoad = true;

    /// <summary>
    /// Per single impression, 100 means $0.10 and 1000 means $1.00. Validation derives an event
    /// name from the number alone, so formats with equal thresholds share their entries in the
    /// analytics table. A new number here needs its event there, or validation logs an error.
    /// </summary>
    [RemoteSetting("bannerEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? BannerEcpmEventThresholds = [100, 500, 1000];

    /// <summary>
    /// In dollars these are 0.50, 1.00 and 2.00. Each number stands for two event names, so the
    /// three defaults need six entries in the analytics table.
    /// </summary>
    [RemoteSetting("bannerCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? BannerCumulativeRevenueEventThresholds = [50, 100, 200];

    /// <summary>
    /// Empty by default, as for the MREC; the other three formats start with one entry.
    /// </summary>
    [RemoteSetting("customBannerRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomBannerRevenueEventsToFirebase = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")]
    public bool AutoLoadInterstitialAfterInit = true;

    [RemoteSetting("autoLoadInterstitialAfterClose")]
    public bool AutoLoadInterstitialAfterClose = true;

    /// <summary>
    /// Has no initializer, so it starts at 0 seconds, like the other show caps.
    /// </summary>
    [RemoteSetting("firstInterstitialShowCap")]
    public int FirstInterstitialShowCap;

    /// <summary>The least time from the close of a rewarded video to the next interstitial.</summary>
    [RemoteSetting("rewardedVideoInterstitialCap")]
    public int RewardedVideoInterstitialCap;

    [RemoteSetting("interstitialShowCap")]
    public int InterstitialShowCap;

    [RemoteSetting("interstitialEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? InterstitialEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("interstitialCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? InterstitialCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customInterstitialRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomInterstitialRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>
    /// Applies to owners of the no-ads item too, unlike the load switches of the banner,
    /// interstitial and app open ad.
    /// </summary>
    [RemoteSetting("autoLoadRewardedVideoAfterInit")]
    public bool AutoLoadRewardedVideoAfterInit = true;

    [RemoteSetting("autoLoadRewardedVideoAfterClose")]
    public bool AutoLoadRewardedVideoAfterClose = true;

    /// <summary>
    /// The key lacks the word "Event" that the field and the other formats' keys have. Remote
    /// values are tied to the key, so renaming it to match would cut this list off from values
    /// stored under the present key.
    /// </summary>
    [RemoteSetting("rewardedVideoEcpmThresholds", parser: Parser.JSON)]
    public List<int>? RewardedVideoEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("rewardedVideoCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? RewardedVideoCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customRewardedVideoRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomRewardedVideoRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>
    /// The only one of the load-after-init switches that starts as false, so by default no app open
    /// ad is requested at the start. The reload after a regained connection does not read this
    /// switch and may still load one.
    /// </summary>
    [RemoteSetting("autoLoadAppOpenAfterInit")]
    public bool AutoLoadAppOpenAfterInit;

    [RemoteSetting("autoLoadAppOpenAfterClose")]
    public bool AutoLoadAppOpenAfterClose = true;

    [RemoteSetting("firstAppOpenShowCap")]
    public int FirstAppOpenShowCap;

    [RemoteSetting("appOpenShowCap")]
    public int AppOpenShowCap;

    [RemoteSetting("appOpenEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? AppOpenEcpmEventThresholds = [100, 500, 1000];

    /// <summary>
    /// Null is allowed here as in the other lists; validation treats it like an empty list and logs
    /// a warning, not an error.
    /// </summary>
    [RemoteSetting("appOpenCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? AppOpenCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customAppOpenRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomAppOpenRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>Shown on the debug page; the module never loads an MREC at its start.</summary>
    [RemoteSetting("autoLoadMrecAfterInit")]
    public bool AutoLoadMrecAfterInit = true;

    [RemoteSetting("mrecEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? MrecEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("mrecCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? MrecCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customMrecRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomMrecRevenueEventsToFirebase = [];

    /// <summary>Whether an impression sends an event for every threshold that it reaches, or only for the highest.</summary>
    [RemoteSetting("cumulativeEcpmEvents")]
    public bool CumulativeEcpmEvents = true;

    /// <summary>An eCPM this high is taken for a misreport, and sends no threshold event.</summary>
    [RemoteSetting("maxEcpmThreshold")]
    public int MaxEcpmThreshold = 2500;

    /// <summary>
    /// The first of six switches, one for each pair of event kind (eCPM, ad revenue, cumulative
    /// revenue) and destination (Adjust, Firebase).
    /// </summary>
    [RemoteSetting("sendEcpmEventsToAdjust")]
    public bool SendEcpmEventsToAdjust = true;

    /// <summary>
    /// The only one of the six that starts as false.
    /// </summary>
    [RemoteSetting("sendAdRevenueEventsToAdjust")]
    public bool SendAdRevenueEventsToAdjust;

    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")]
    public bool SendCumulativeRevenueEventsToAdjust = true;

    [RemoteSetting("sendEcpmEventsToFirebase")]
    public bool SendEcpmEventsToFirebase = true;

    [RemoteSetting("sendAdRevenueEventsToFirebase")]
    public bool SendAdRevenueEventsToFirebase = true;

    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")]
    public bool SendCumulativeRevenueEventsToFirebase = true;

    [RemoteSetting("openMediationDebuggerOnTestDevices")]
    public bool OpenMediationDebuggerOnTestDevices;

    /// <summary>The advertising ids of the testers' devices.</summary>
    [RemoteSetting("adsTestDevices", parser: Parser.JSON)]
    public string[]? TestDeviceIds;

    /// <summary>
    /// The field target puts the attribute on the backing field, so that it sits on a field here as
    /// it does on the plain settings above. The same holds for LogFlags.
    /// </summary>
    [field: RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("adsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    /// <summary>
    /// Fixed in code: it has neither a setter nor a remote key.
    /// </summary>
    public override bool InternetRequired => true;

    /// <summary>The inventory item whose owner sees no ads but the rewarded videos.</summary>
    [JsonInclude]
    public Item? NoAdsItem { get; private set; }
}
