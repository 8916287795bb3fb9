/*
 * Runs the Adjust library for the analytics hub. Inject registers the settings and the provider
 * before the first scene; the hub later calls Initialize, which starts the library and then
 * connects the push token, device id, pauses and network to it. The library answers through the
 * callbacks set in BuildSettings, each moved to the main thread by OnMainThread. The latest
 * attribution is kept in _attribution, which both GetAttribution and OnAttributionChanged replace,
 * and changes are passed to one game callback and to the mediation client.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.NimbrelModule;
using KorvanelGames.OndrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.VistralModule.Services.Adjust.Models;
using Tavorin.Platform.Attribution;
using Tavorin.Platform.Monetization;

namespace KorvanelGames.VistralModule.Services.Adjust;

/// <summary>Starts the Adjust library, keeps it in step with the game's pauses and network, and knows the device's Adjust id.</summary>
public sealed partial class AdjustAnalyticsService : AnalyticsService<AdjustAnalyticsService>, IAdjustAnalyticsService
{
    private IAttributionInfo _attribution = NullAttribution.Instance;
    private AttributionChangedDelegate? _attributionChanged;

    /// <summary>The settings asset. It is null only in a broken build, where the provider fails its start.</summary>
    public static AdjustAnalyticsServiceConfig ServiceConfig => (field ??= KGUtility.LoadConfig<AdjustAnalyticsServiceConfig>())!;

    /// <summary>The stored device id, else the library's; null before either has one.</summary>
    public string? AdjustID
    {
        get => Dravix.Get(nameof(AdjustID), AttributionClient.DeviceId);
        set => Dravix.Set(nameof(AdjustID), value);
    }

    /// <summary>
    /// Opened at first use and then kept, so every read and write of the id goes through the same
    /// store.
    /// </summary>
    private static Dravix Dravix => field ??= Dravix.Preferences(nameof(AdjustAnalyticsService), autosave: true);

    /// <summary>Calls back with <see cref="AdjustID"/> after a successful start, unless there is no id then.</summary>
    public void WhenIdentified(Action<string> callback) =>
        WhenInitialized(() =>
        {
            if (AdjustID is { Length: > 0 } id)
            {
                callback(id);
            }
        });

    /// <summary>The library's attribution, or <see cref="NullAttribution"/> while it has none.</summary>
    public IAttributionInfo GetAttribution() =>
        _attribution = AttributionClient.Attribution is { } record ? new AttributionInfo(record) : NullAttribution.Instance;

    /// <summary>
    /// There is one slot: a new callback replaces the last, and null removes it. An attribution
    /// that arrived earlier is not replayed; GetAttribution gives that.
    /// </summary>
    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => _attributionChanged = callback;

    /// <summary>
    /// Each path calls setResult once, and must, because the hub counts the providers' answers
    /// before it reports itself ready. Success means that the start calls were made, not that the
    /// library has confirmed anything.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Checked before anything is connected, so a failed start leaves no deep link, pause or
        // network handler behind.
        if (string.IsNullOrEmpty(ServiceConfig?.AppToken))
        {
            Logger.Error("App Token is invalid.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        ForwardDeepLinks();
        AttributionClient.Start(BuildSettings(ServiceConfig));
        ForwardPushToken();
        // Has to follow Start, since it reads the id of the running library.
        StoreDeviceId();
        ForwardPauseAndNetwork();
        setResult(InitializationResult.Initialized);
    }

    /// <summary>
    /// Nimbrel receives the same settings object that Initialize reads later. The hub waits for
    /// Nimbrel before it starts its providers, so registration has to come this early.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        Nimbrel.RegisterConfig(ServiceConfig);
        Instance.RegisterToModule();
    }

    private static void ForwardPauseAndNetwork()
    {
        PauseStateManager.Paused.Subscribe((init, paused) =>
        {
            // The call marked init is no change of state and is not forwarded; the library hears
            // only of later pauses and resumptions.
            if (!init)
            {
                AttributionClient.IsPaused = paused;
            }
        });
        // The handler covers changes from now on, and the line after it sets the present state,
        // which would otherwise stay unknown to the library until the first change.
        InternetConnectionManager.NetworkReachabilityChanged += reachability => AttributionClient.OfflineMode = reachability == NetworkReachability.NotReachable;
        AttributionClient.OfflineMode = !InternetConnectionManager.IsOnline;
    }

    /// <summary>Wraps a handler so that the library may call it on any thread.</summary>
    private static Action<T> OnMainThread<T>(Action<T> handler)
    {
        // Fetched while the settings are built, so that the library's thread only enqueues and
        // does not touch Instance.
        var dispatcher = MainThreadDispatcher.Instance;
        return argument => dispatcher.Enqueue(() => handler(argument));
    }

    private void ForwardDeepLinks()
    {
        // Links opened while the game runs arrive by the event; the link that launched it is read
        // from LaunchUrl below and passed on by hand.
        DeepLinks.Activated += AttributionClient.OpenUrl;
        if (DeepLinks.LaunchUrl is { Length: > 0 } url)
        {
            Logger.Debug("Processing the cold-start deep link.");
            AttributionClient.OpenUrl(url);
        }
    }

    /// <summary>
    /// Initialize does not wait for this: the token follows whenever Ondrel is ready, possibly
    /// after the provider has reported success. An empty token is not sent.
    /// </summary>
    private void ForwardPushToken() =>
        Ondrel.Instance.WhenInitialized(() =>
        {
            if (Ondrel.DeviceToken is { Length: > 0 } token)
            {
                AttributionClient.PushToken = token;
                MainThreadDispatcher.Instance.Enqueue(() => Logger.Debug("Sent the device token for uninstall tracking."));
            }
        });

    private void StoreDeviceId()
    {
        // AdjustID itself falls back on the library's id, so only the entry can tell whether that is stored.
        if (AttributionClient.DeviceId is { Length: > 0 } id && id != Dravix.Get<string>(nameof(AdjustID)))
        {
            AdjustID = id;
        }

        Logger.Debug("User id: {0}", AdjustID);
    }

    /// <summary>
    /// Copies the settings once, at the start, so a later change to a copied field does not reach
    /// the library. The URL strategy goes over as its enum name in lower case, made with invariant
    /// rules so that the device's language cannot alter the letters.
    /// </summary>
    private AttributionSettings BuildSettings(AdjustAnalyticsServiceConfig config) => new()
    {
        AppToken = config.AppToken,
        Environment = config.Environment,
        LogLevel = config.AdjustLogLevel,
        SendInBackground = config.sendInBackground,
        EventBuffering = config.eventBuffering,
        LaunchDeferredDeeplink = config.launchDeferredDeeplink,
        DefaultTracker = config.defaultTracker,
        UrlStrategy = config.urlStrategy.ToString().ToLowerInvariant(),
        AppSecret = (config.secretId, config.info1, config.info2, config.info3, config.info4),
        StartDelay = config.startDelay,
        NeedsCost = config.needsCost,
        PreinstallTracking = config.preinstallTracking,
        PreinstallFilePath = config.preinstallFilePath,
        IadInfoReading = config.iadInfoReading,
        AdServicesInfoReading = config.adServicesInfoReading,
        IdfaInfoReading = config.idfaInfoReading,
        CoppaCompliant = config.coppaCompliant,
        PlayStoreKidsApp = config.playStoreKidsApp,
        LinkMe = config.linkMe,
        SkAdNetworkHandling = config.skAdNetworkHandling,
        Log = OnMainThread<string>(Logger.Debug),
        EventTracked = OnMainThread<TrackingReport>(report => LogReport("Event tracked successfully!", report)),
        EventFailed = OnMainThread<TrackingReport>(OnEventFailed),
        DeferredDeeplink = OnMainThread<string?>(OnDeferredDeeplink),
        AttributionChanged = OnMainThread<AttributionRecord>(OnAttributionChanged),
    };

    private void OnEventFailed(TrackingReport report)
    {
        LogReport("Event tracking failed!", report);
        Logger.Debug($"WillRetry: {report.WillRetry}");
    }

    private void LogReport(string headline, TrackingReport report)
    {
        (string Label, string? Value)[] details =
        [
            ("Message", report.Message), ("Timestamp", report.Timestamp), ("Adid", report.DeviceId),
            ("EventToken", report.EventToken), ("CallbackId", report.CallbackId), ("JsonResponse", report.JsonResponse),
        ];

        Logger.Debug(headline);
        // Success and failure reports share this list; fields that the library left null get no
        // line.
        foreach (var (label, value) in details.Where(detail => detail.Value is not null))
        {
            Logger.Debug($"{label}: {value}");
        }
    }

    private void OnDeferredDeeplink(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        // The flag governs only the event. The URL is logged either way, and whether the library
        // opens the link is launchDeferredDeeplink's concern.
        if (ServiceConfig.deeplink)
        {
            OnDeeplink(url);
        }

        Logger.Debug($"Deeplink URL: {url}");
    }

    private void OnAttributionChanged(AttributionRecord record)
    {
        _attribution = new AttributionInfo(record);
        _attributionChanged?.Invoke(_attribution);
        // Waits for the mediation bridge on its own. The delegate reads the field, not the record,
        // so if the attribution is replaced before the bridge is ready, the newer id is set.
        KGAdmostBridge.Instance.WhenInitialized(() =>
        {
            MonetizationClient.AttributionUserId = _attribution.adid;
            Logger.Debug($"Setting adjust ad id to admost. Adjust Ad Id: {_attribution.adid}");
        });
    }
}
