/*
 * Holds what the Adjust provider can be set up with; the attributes name the remote key of a
 * field. BuildSettings copies most values into the library's settings during Initialize, so they
 * have to be final by then. The deeplink flag and iapPriceRevenueFactor are different: the
 * provider reads them at each use, and a later change takes effect with the next link or purchase.
 */
using KorvanelGames.NimbrelModule;
using Tavorin.Platform.Attribution;

namespace KorvanelGames.VistralModule.Services.Adjust;

/// <summary>The settings of the Adjust provider, most of which it only passes on to the library.</summary>
public sealed class AdjustAnalyticsServiceConfig
{
    /// <summary>The token that the library starts with on every platform; required.</summary>
    [RemoteSetting("adjustAndroidToken", useAsDefault: true)]
    public string androidAppToken = "";

    [RemoteSetting("adjustIosToken", useAsDefault: true)]
    public string iosAppToken = "";

    /// <summary>Whether a deferred deep link also sends the "onDeeplink" event.</summary>
    [RemoteSetting("adjustDeeplink", useAsDefault: true)]
    public bool deeplink;

    /// <summary>The share of a purchase's price that is reported as revenue.</summary>
    [RemoteSetting("iapPriceRevenueFactor", useAsDefault: true)]
    public float iapPriceRevenueFactor = 0.85f;

    /// <summary>
    /// Sets how much the library reports; its lines reach the game's log through Logger.Debug, so
    /// the module's own log flags apply as well.
    /// </summary>
    [RemoteSetting("adjustLogLevel", useAsDefault: true)]
    public AttributionLogLevel AdjustLogLevel = AttributionLogLevel.Suppress;

    /// <summary>
    /// Has no remote key, unlike the fields around it, so the value comes from the asset alone.
    /// </summary>
    public AttributionEnvironment Environment = AttributionEnvironment.Production;

    [RemoteSetting("adjustEventBuffering", useAsDefault: true)]
    public bool eventBuffering;

    [RemoteSetting("adjustSendInBackground", useAsDefault: true)]
    public bool sendInBackground;

    /// <summary>
    /// Handed to the library, and independent of the deeplink flag above: either can be on without
    /// the other.
    /// </summary>
    [RemoteSetting("adjustLaunchDeferredDeeplink", useAsDefault: true)]
    public bool launchDeferredDeeplink = true;

    [RemoteSetting("adjustNeedsCost", useAsDefault: true)]
    public bool needsCost;

    [RemoteSetting("adjustCoppaCompliant", useAsDefault: true)]
    public bool coppaCompliant;

    [RemoteSetting("adjustLinkMe", useAsDefault: true)]
    public bool linkMe;

    [RemoteSetting("adjustDefaultTracker", useAsDefault: true)]
    public string defaultTracker = "";

    /// <summary>
    /// The library receives the member's name in lower case, so renaming a member of the enum
    /// changes what is sent.
    /// </summary>
    [RemoteSetting("adjustUrlStrategy", useAsDefault: true)]
    public AttributionUrlStrategy urlStrategy;

    [RemoteSetting("adjustStartDelay", useAsDefault: true)]
    public double startDelay;

    /// <summary>
    /// Travels with info1 to info4 as one tuple, AppSecret, in that order; the five belong together
    /// and should be changed together.
    /// </summary>
    [RemoteSetting("adjustSecretId", useAsDefault: true)]
    public long secretId;

    [RemoteSetting("adjustInfo1", useAsDefault: true)]
    public long info1;

    [RemoteSetting("adjustInfo2", useAsDefault: true)]
    public long info2;

    [RemoteSetting("adjustInfo3", useAsDefault: true)]
    public long info3;

    [RemoteSetting("adjustInfo4", useAsDefault: true)]
    public long info4;

    [RemoteSetting("adjustPreinstallTracking", useAsDefault: true)]
    public bool preinstallTracking;

    /// <summary>
    /// Passed on even while preinstallTracking is off.
    /// </summary>
    [RemoteSetting("adjustPreinstallFilePath", useAsDefault: true)]
    public string preinstallFilePath = "";

    [RemoteSetting("adjustPlayStoreKidsApp", useAsDefault: true)]
    public bool playStoreKidsApp;

    [RemoteSetting("adjustIadInfoReading", useAsDefault: true)]
    public bool iadInfoReading = true;

    [RemoteSetting("adjustAdServicesInfoReading", useAsDefault: true)]
    public bool adServicesInfoReading = true;

    [RemoteSetting("adjustIdfaInfoReading", useAsDefault: true)]
    public bool idfaInfoReading = true;

    [RemoteSetting("adjustSkAdNetworkHandling", useAsDefault: true)]
    public bool skAdNetworkHandling = true;

    /// <summary>
    /// The provider reads the token only through this property. When it is empty, Initialize
    /// reports failure before it makes any call to the library.
    /// </summary>
    public string AppToken => androidAppToken;
}
