/*
 * Holds the settings that the AppLovin service, its ad formats and the bidding client read. Public
 * fields are used as they stand. Private ones are stored values that the other classes reach
 * through read-only properties, which also derive the on and off switches and the ordered lists of
 * ad units. A field marked RemoteSetting carries its remote key, and the value written here is its
 * default.
 */
using System.Text.Json.Serialization;
using KorvanelGames.NimbrelModule;
using KorvanelGames.ZantraModule.AdConfigs;
using Tavorin.Platform.Bidding;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// The service's settings. Naming a fast unit beside the default one makes a format rank its units by revenue.
/// Times are in seconds, and a timeout of zero or less is off.
/// </summary>
public sealed class ApplovinMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// The service hands this to the network once, when the network has reported back, so a later
    /// change here does not reach it by itself.
    /// </summary>
    public bool MuteAudio = true;
    public bool VerboseLogging;
    public Color BannerBackgroundColor = Color.White;
    [RemoteSetting("adaptiveBannerEnabled")] public bool AdaptiveBanner = true;
    [RemoteSetting("setAdjustIdAsApplovinUserId")] public bool SetAdjustIdAsUserId = true;

    /// <summary>
    /// Decides whether the service starts the bidding client at all. It is read once, when consent
    /// is settled, so a remote value has to be in place by then to count.
    /// </summary>
    [RemoteSetting("applovinAmazonAdapterEnabled")] public bool AmazonAdapterEnabled = true;
    [RemoteSetting("applovinAmazonBannerEnabled")] public bool AmazonBannerEnabled = true;
    [RemoteSetting("applovinAmazonInterstitialEnabled")] public bool AmazonInterstitialEnabled = true;
    [RemoteSetting("applovinAmazonRewardedVideoEnabled")] public bool AmazonRewardedVideoEnabled = true;
    public SlotSize AmazonBannerSize = new(320, 50);
    public SlotSize AmazonVideoSize = new(320, 480);
    public bool AmazonVerboseLogs;
    public bool AmazonCanUseGeoLocation;
    public MraidPolicy AmazonMraidPolicy = MraidPolicy.Custom;
    public List<string> AmazonMraidSupportedVersions = ["1.0", "2.0", "3.0"];

    // No build reads these three; they keep their remote keys bound.
    [RemoteSetting("iosFastBannerTimeout")] public float iosFastBannerTimeout = 5;
    [RemoteSetting("iosFirstInterstitialTimeout")] public float _iosFirstInterstitialTimeout = 10;
    [RemoteSetting("iosFirstRewardedVideoTimeout")] public float _iosFirstRewardedVideoTimeout = 10;

    /// <summary>
    /// Private fields are serialized only because of JsonInclude, and under their field names, so
    /// renaming one cuts it off from its stored value.
    /// </summary>
    [JsonInclude] private string _maxSdkKey = "";
    [JsonInclude] private bool _isForChildren = false;

    [JsonInclude] private string _androidBannerAdUnitID = "";
    [JsonInclude] private string? androidFastBannerAdUnitId = "";
    [JsonInclude] private string _androidInterstitialAdUnitID = "";
    [JsonInclude] private string? _androidFastInterstitialAdUnitId = "";
    [JsonInclude] private string _androidRewardedVideoAdUnitID = "";
    [JsonInclude] private string? _androidFastRewardedVideoAdUnitId = "";
    [JsonInclude] private string _androidAppOpenAdUnitID = "";
    [JsonInclude] private string _androidMrecAdUnitID = "";

    [JsonInclude] private string _amazonAndroidAppId = "";
    [JsonInclude] private string _amazonAndroidBannerId = "";
    [JsonInclude] private string _amazonAndroidInterstitialId = "";
    [JsonInclude] private string _amazonAndroidRewardedVideoId = "";

    /// <summary>
    /// These can come from both the stored settings and a remote key. The key is spelled out apart
    /// from the field name, so the two can differ, as they do in the next two lines.
    /// </summary>
    [JsonInclude, RemoteSetting("androidFastBannerTimeout")] private float androidFastBannerTimeout = 5;
    [JsonInclude, RemoteSetting("androidFirstInterstitialTimeout")] private float _androidFirstInterstitialTimeout = 10;
    [JsonInclude, RemoteSetting("androidFirstRewardedVideoTimeout")] private float _androidFirstRewardedVideoTimeout = 10;
    [JsonInclude, RemoteSetting("bannerInitialPollDelay")] private float bannerInitialPollDelay = 5;
    [JsonInclude, RemoteSetting("bannerRevenuePollInterval")] private float bannerRevenuePollInterval = 10;
    [JsonInclude, RemoteSetting("bannerForceSwitchInterval")] private float bannerForceSwitchInterval = 20;
    [JsonInclude, RemoteSetting("adForceSwitchInterval")] private float adForceSwitchInterval = 30;

    /// <summary>
    /// The service refuses to start when this is null or empty.
    /// </summary>
    public string ApplicationID => _maxSdkKey;

    /// <summary>
    /// Passed to the network as its age restriction once it has reported back.
    /// </summary>
    public bool IsChildApp => _isForChildren;

    public string BannerID => _androidBannerAdUnitID;

    public string InterstitialID => _androidInterstitialAdUnitID;

    public string RewardedVideoID => _androidRewardedVideoAdUnitID;

    public string AppOpenID => _androidAppOpenAdUnitID;

    public string MrecID => _androidMrecAdUnitID;

    /// <summary>
    /// A blank field gives an empty string here and only a null field gives null, so ask
    /// UseFastBanner, not this, whether there is a fast unit.
    /// </summary>
    public string? FastBannerId => androidFastBannerAdUnitId?.Trim();

    public bool UseFastBanner => !string.IsNullOrWhiteSpace(androidFastBannerAdUnitId);

    /// <summary>
    /// Ranking needs a second unit to compare with, so naming a fast unit is what turns it on.
    /// </summary>
    public bool UseBannerRevenueOptimization => UseFastBanner;

    /// <summary>
    /// Uses the same test as FastThenDefault, so this is true exactly when InterstitialAdUnitIds
    /// has two entries.
    /// </summary>
    public bool UseInterstitialRevenueOptimization => !string.IsNullOrWhiteSpace(_androidFastInterstitialAdUnitId);

    public bool UseRewardedVideoRevenueOptimization => !string.IsNullOrWhiteSpace(_androidFastRewardedVideoAdUnitId);

    /// <summary>
    /// The order matters: MultipleBannerAd starts with the first entry unless a banner is already
    /// showing. Both ids are trimmed before Distinct, so a fast id that repeats the default one,
    /// even with spaces around it, leaves a single entry.
    /// </summary>
    public List<string> BannerAdUnitIds => [.. FastThenDefault(FastBannerId, BannerID.Trim()).Distinct()];

    public List<string> InterstitialAdUnitIds => FastThenDefault(_androidFastInterstitialAdUnitId, InterstitialID);

    public List<string> RewardedVideoAdUnitIds => FastThenDefault(_androidFastRewardedVideoAdUnitId, RewardedVideoID);

    public float FastBannerTimeout => androidFastBannerTimeout;

    /// <summary>
    /// When this is false, BusinessBannerAd sets no deadline, and it keeps the other formats
    /// blocked until the fast banner is shown or the banner is destroyed or disposed.
    /// </summary>
    public bool FastBannerTimeoutEnabled => FastBannerTimeout > 0;

    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;

    public bool UseFirstInterstitialTimeout => FirstInterstitialTimeout > 0;

    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;

    public bool UseFirstRewardedVideoTimeout => FirstRewardedVideoTimeout > 0;

    public float BannerInitialPollDelay => bannerInitialPollDelay;

    /// <summary>
    /// The limit for a forced switch is checked only at these polls. With an interval of 10 and a
    /// limit of 20, a unit can therefore hold the strip for up to about 30 seconds.
    /// </summary>
    public float BannerRevenuePollInterval => bannerRevenuePollInterval;

    /// <summary>How long the best-paying banner holds the strip before another gets a turn.</summary>
    public float BannerForceSwitchInterval => bannerForceSwitchInterval;

    /// <summary>How long after its last show a full-screen unit gives way to another, whatever they pay.</summary>
    public float AdForceSwitchInterval => adForceSwitchInterval;

    public string AmazonAppId => _amazonAndroidAppId;

    public string AmazonBannerId => _amazonAndroidBannerId;

    public string AmazonInterstitialId => _amazonAndroidInterstitialId;

    public string AmazonRewardedVideoId => _amazonAndroidRewardedVideoId;

    /// <summary>
    /// A fast id "f" and a default id "d" give "f", "d"; a null or blank fast id gives "d" alone.
    /// The result is never empty, but the default id is passed on as it is, without a check.
    /// </summary>
    private static List<string> FastThenDefault(string? fastId, string defaultId) =>
        string.IsNullOrWhiteSpace(fastId) ? [defaultId] : [fastId.Trim(), defaultId];
}
