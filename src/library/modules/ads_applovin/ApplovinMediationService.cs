/*
 * Starts the ad network and builds the five ad formats. Inject registers the settings and the
 * service before the first scene. Initialize prepares the network's settings, waits for the
 * consent manager, and then starts the bidding client, if enabled, and the network. When the
 * network reports back, OnSdkInitializedEvent applies the remaining settings and the consent
 * answer, creates the banner, interstitial and rewarded video, and initializes all five formats;
 * only then is the result passed on.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule.Services.Adjust;
using KorvanelGames.ZantraModule.Services.Applovin.Interstitials;
using KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>The mediation service that the game runs on. It starts the ad network once the player's consent is settled.</summary>
public sealed class ApplovinMediationService
    : Service<ApplovinMediationService, Zantra, ZantraConfig, ZantraDebugger>, IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    /// <summary>The local parameter that carries a bid into a load.</summary>
    public const string AMAZON_AD_RESPONSE = "amazon_ad_response";

    /// <summary>The local parameter that tells a load why it has no bid.</summary>
    public const string AMAZON_AD_ERROR = "amazon_ad_error";

    internal const string MediationSource = "AppLovin";

    public string SDKVersion => AdNetwork.Version;

    /// <summary>The settings asset. It is null only in a broken build, where the service refuses to start.</summary>
    public ApplovinMediationServiceConfig ServiceConfig => (field ??= KGUtility.LoadConfig<ApplovinMediationServiceConfig>())!;

    /// <summary>
    /// Null until the network has reported back, like the next two; AppOpen and Mrec exist as soon
    /// as the service does.
    /// </summary>
    public IAdPartialScreen? Banner { get; private set; }

    public IAdFullScreen? Interstitial { get; private set; }

    public IAdFullScreen? RewardedVideo { get; private set; }

    public IAdFullScreen AppOpen { get; } = new AppOpenAd();

    public IAdPartialScreen Mrec { get; } = new MrecAd();

    /// <summary>
    /// Both conditions are needed, so the setting alone neither opens the debugger nor puts bidding
    /// into test mode on an ordinary player's device.
    /// </summary>
    private static bool IsDebuggingMediation => Zantra.IsTesterDevice && ModuleConfig.OpenMediationDebuggerOnTestDevices;

    public void OpenDebugMenu() => AdNetwork.ShowMediationDebugger();

    /// <summary>Has no effect: this platform knows no tracking permission.</summary>
    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
    }

    protected override void RegisterToModule() => Zantra.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The null check covers a missing settings asset, which the property's type does not
        // reveal. Without an application id nothing below runs, and the failure is reported at
        // once.
        if (string.IsNullOrEmpty(ServiceConfig?.ApplicationID))
        {
            Logger.Error("Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // Attached before AdNetwork.Start, so that the network's report cannot be missed. The
        // formats are built before setResult is called, so whoever waits for the result finds them
        // in place.
        AdNetwork.Started += configuration =>
        {
            OnSdkInitializedEvent(configuration);
            setResult(configuration.Succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        };
        AdNetwork.Settings.VerboseLogging = ServiceConfig.VerboseLogging;
        AdNetwork.Settings.SdkKey = ServiceConfig.ApplicationID;
        AdjustAnalyticsService.Instance.WhenIdentified(ShareAdjustId);

        Require(DataUsageConsentManager.Instance, () =>
        {
            // The bidding client is started ahead of the network, and so before any format is
            // initialized and can ask for a bid.
            if (ServiceConfig.AmazonAdapterEnabled)
            {
                InitializeAmazon();
            }

            AdNetwork.Start();
        });
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        // Reading ServiceConfig here loads the settings asset if nothing has done so yet, so the
        // settings are registered before the service that depends on them.
        Nimbrel.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    /// <summary>
    /// The setting is read when the id arrives, not when this callback is handed over.
    /// </summary>
    private void ShareAdjustId(string id)
    {
        if (ServiceConfig.SetAdjustIdAsUserId)
        {
            this.Debug("Setting the user id: " + id);
            AdNetwork.Settings.UserId = id;
        }
    }

    private void InitializeAmazon()
    {
        Logger.Debug("Initializing Amazon Adapter...");
        BiddingClient.Start(new(ServiceConfig.AmazonAppId, MediationSource)
        {
            TestMode = IsDebuggingMediation,
            Logging = ServiceConfig.AmazonVerboseLogs,
            UsesGeolocation = ServiceConfig.AmazonCanUseGeoLocation,
            MraidPolicy = ServiceConfig.AmazonMraidPolicy,
            MraidVersions = ServiceConfig.AmazonMraidSupportedVersions,
        });
    }

    private void OnSdkInitializedEvent(AdNetworkConfiguration configuration)
    {
        Logger.Debug("Initialized: {0}", configuration.Succeeded);
        Logger.Debug("Consent Status: {0}", configuration.ConsentDialogState);
        Logger.Debug("Country Code: " + configuration.CountryCode);

        AdNetwork.Settings.IsAgeRestricted = ServiceConfig.IsChildApp;
        AdNetwork.Settings.IsMuted = ServiceConfig.MuteAudio;
        AdNetwork.Settings.CreativeDebugger = Zantra.IsTesterDevice;
        if (IsDebuggingMediation)
        {
            OpenDebugMenu();
        }

        // Only an answer of Yes counts as consent; every other value gives false. It is set before
        // the formats are initialized, so their loads start with the player's answer in place.
        AdNetwork.Settings.HasUserConsent = DataUsageConsentManager.UserConsent == UserResponse.Yes;

        // All three are assigned before the first Initialize below, because the banner finds the
        // formats it has to block through these properties.
        Banner = new BusinessBannerAd();
        Interstitial = new BusinessInterstitialAd();
        RewardedVideo = new BusinessRewardedVideoAd();
        Array.ForEach<IAd>([Banner, Interstitial, RewardedVideo, AppOpen, Mrec], ad => ad.Initialize());
    }
}
