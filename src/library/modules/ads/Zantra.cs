/*
 * Runs the ad module from service registration to loaded ads. A mediation service has to register
 * before Initialize runs, since Initialize reports failure at once when it finds none. Otherwise
 * Initialize waits for Nimbrel and Pakrin, starts the service, and leaves the rest to
 * OnServiceReady, which reads the no-ads state, publishes the result, initializes the formats and
 * requests the first loads. From then on, inventory events keep NoAds current, and a regained
 * connection reloads what is missing. NoAds is the state these paths share: it holds back the
 * module's own loads of every format but the rewarded video.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.NimbrelModule;
using KorvanelGames.PakrinModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule.AdConfigs;

namespace KorvanelGames.ZantraModule;

/// <summary>
/// The ad module. The game talks to its five format objects, never to the mediation service behind them, and may
/// subscribe to their events before the module has started.
/// </summary>
public sealed class Zantra : Module<Zantra, ZantraConfig, ZantraDebugger>
{
    public static BannerAd Banner { get; } = new();

    public static InterstitialAd Interstitial { get; } = new();

    public static RewardedVideoAd RewardedVideo { get; } = new();

    public static AppOpenAd AppOpen { get; } = new();

    public static MrecAd Mrec { get; } = new();

    /// <summary>The first service that registered.</summary>
    public static IMediationService<IMediationServiceConfig>? Service { get; private set; }

    /// <summary>Whether the player owns the no-ads item. False until the module has started.</summary>
    public static bool NoAds { get; private set; }

    /// <summary>Whether the settings list this device's advertising id. The answer may come after the start.</summary>
    public static bool IsTesterDevice { get; private set; }

    /// <summary>True until the first save after the module's first start.</summary>
    public static bool FirstSession
    {
        get => Store.Get("FirstSession", true);
        private set => Store.Set("FirstSession", value);
    }

    /// <summary>The US dollars that this player's impressions have earned so far.</summary>
    public static double CumulativeRevenue
    {
        get => Store.Get("CumulativeRevenue", 0.0);
        internal set => Store.Set("CumulativeRevenue", value);
    }

    /// <summary>Reaches the disk only with the global save event.</summary>
    internal static Dravix Store => field ??= Dravix.Preferences("Zantra", onError: null, autosave: false);

    /// <summary>
    /// Builds a new array at each read. Its order is the order in which the formats are
    /// initialized.
    /// </summary>
    private static AdFacade[] Formats => [Banner, Interstitial, RewardedVideo, AppOpen, Mrec];

    /// <summary>
    /// With no item configured this is false, whatever the inventory holds.
    /// </summary>
    private static bool OwnsNoAdsItem => Config.NoAdsItem is { } item && Pakrin.HasItem(item.Id);

    /// <summary>Keeps the first service and ignores later ones.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service)
    {
        Service ??= service;
        // Names the service that was kept, so a second registration logs the first one's type
        // again.
        Instance.Logger.Debug("Registering Service: " + Service.GetType().Name);
    }

    /// <summary>Opens the service's own debug screen.</summary>
    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    /// <summary>
    /// Calls setResult itself only when no service is registered; otherwise OnServiceReady passes
    /// the result on later.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is not { } service)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("There isn't any zantra service registered. Please import a zantra service");
            return;
        }

        // Nested so that the body waits for both modules: OnServiceReady asks Pakrin for the
        // no-ads item and subscribes to its events.
        Require(Nimbrel.Instance, () => Require(Pakrin.Instance, () =>
        {
            AdIdUtility.FetchAndDo(CheckTester);
            Logger.Debug("Initializing Service: " + service.GetType().Name);
            // Subscribed before the service starts, which does no harm to the order: until the
            // service is Ready, the handler only logs.
            InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
            service.Initialize();
            service.WhenReady(result => OnServiceReady(result, setResult));
        }));
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install(Nimbrel.RegisterConfig);

    /// <summary>
    /// The MREC has no row here; the module itself loads it only when the connection returns. The
    /// rewarded video is the one row without the NoAds test, because owners of the item may still
    /// watch it.
    /// </summary>
    private static void LoadAfterStart()
    {
        (AdFacade Format, bool Wanted, string Setting, string Name)[] loads =
        [
            (Banner, !NoAds && Config.AutoLoadBannerAfterInit, nameof(Config.AutoLoadBannerAfterInit), "banner"),
            (Interstitial, !NoAds && Config.AutoLoadInterstitialAfterInit, nameof(Config.AutoLoadInterstitialAfterInit), "interstitial"),
            (AppOpen, !NoAds && Config.AutoLoadAppOpenAfterInit, nameof(Config.AutoLoadAppOpenAfterInit), "app open"),
            (RewardedVideo, Config.AutoLoadRewardedVideoAfterInit, nameof(Config.AutoLoadRewardedVideoAfterInit), "rewarded video"),
        ];

        foreach (var load in loads.Where(load => load.Wanted))
        {
            load.Format.AutoLoad(load.Setting, load.Name);
        }
    }

    /// <summary>
    /// Only ever moves the time later. With a cap of 30 and a close at 12:00:00, a NextShowTime of
    /// 12:00:10 becomes 12:00:30, while one of 12:01:00 stays. The argument is not read, so the cap
    /// applies whichever value the close reports.
    /// </summary>
    private static void PostponeInterstitial(bool watched)
    {
        var earliest = DateTimeUtility.UtcNow.AddSeconds(Config.RewardedVideoInterstitialCap);
        if (earliest > Interstitial.NextShowTime)
        {
            Interstitial.NextShowTime = earliest;
        }
    }

    private static void Save()
    {
        // Set before Store.Save, so that the same save writes it to disk; the store does not save
        // by itself.
        FirstSession = false;
        Store.Save();
    }

    private void CheckTester(string? adId)
    {
        // A null or empty id, or a missing list, gives false. The match is exact, including letter
        // case.
        IsTesterDevice = !string.IsNullOrEmpty(adId) && Config.TestDeviceIds?.Contains(adId) == true;
        Logger.Debug(string.IsNullOrEmpty(adId) ? "Ad ID is invalid."
            : IsTesterDevice ? "Ad ID is in the testers list."
            : "Ad ID isn't in the testers list.");
    }

    /// <summary>
    /// On failure nothing below the first block runs: no inventory or save subscription, no format
    /// initialized, no load.
    /// </summary>
    private void OnServiceReady(InitializationResult result, Action<InitializationResult> setResult)
    {
        if (result == InitializationResult.FailedToInitialize)
        {
            Logger.Error(Service?.GetType().Name + " Service initialization failed.");
            setResult(result);
            return;
        }

        // Read before LoadAfterStart, which tests it to decide what to load.
        NoAds = OwnsNoAdsItem;
        Pakrin.ItemAdded += OnItemAdded;
        Pakrin.ItemRemoved += OnItemRemoved;
        Logger.Debug("NoAds Status: {0}", NoAds);
        GlobalEventsManager.Save.Subscribe(Save);

        // The formats count as disabled until the module is ready, so the result goes first.
        setResult(result);
        Logger.Debug("Initializing ads...");
        Array.ForEach(Formats, format => format.Initialize());
        // Tested once, at the start: with 0 or less the handler is not attached at all. Once
        // attached, it reads the cap anew at each close.
        if (Config.RewardedVideoInterstitialCap > 0)
        {
            RewardedVideo.Closed += PostponeInterstitial;
        }

        LoadAfterStart();
    }

    private void OnItemAdded(string itemId, int quantity)
    {
        // Returns when the item is already owned, so the banner and MREC are not destroyed again
        // by a second copy. With no item configured, the right side is null and a non-empty id
        // cannot match it.
        if (NoAds || string.IsNullOrEmpty(itemId) || itemId != Config.NoAdsItem?.Id)
        {
            return;
        }

        NoAds = true;
        Banner.Hide();
        Banner.Destroy();
        Mrec.Destroy();
        Logger.Debug("NoAds: {0}", NoAds);
    }

    private void OnItemRemoved(string itemId, int quantity)
    {
        // Asks the inventory again instead of setting false, since the removed item may be an
        // unrelated one, or the player may still hold another copy.
        NoAds = OwnsNoAdsItem;
        Logger.Debug("NoAds: {0}", NoAds);
        Array.ForEach(Formats, format => format.ListenIfEnabled());
    }

    private void OnNetworkReachabilityChanged(NetworkReachability reachability)
    {
        var online = reachability != NetworkReachability.NotReachable;
        Logger.Debug("Game is " + (online ? "ONLINE" : "OFFLINE"));
        // The pattern also fails when Service is null, so a change before registration or before
        // the service is ready ends here.
        if (!online || Service is not { Ready: true })
        {
            return;
        }

        if (!NoAds)
        {
            // The banner alone may reload while it is on the screen; the other formats are skipped
            // while showing.
            Reload(Banner, "banner", evenWhileShowing: true);
            Reload(Interstitial, "interstitial");
            Reload(AppOpen, "app open");
            Reload(Mrec, "mrec");
        }

        // Outside the NoAds test, because the item does not take rewarded videos away.
        Reload(RewardedVideo, "rewarded video");
    }

    /// <summary>
    /// A loaded format is left as it is. One that is not loaded but showing gets a new load only
    /// with evenWhileShowing.
    /// </summary>
    private void Reload(AdFacade format, string name, bool evenWhileShowing = false)
    {
        if (!format.IsLoaded && (evenWhileShowing || !format.IsShowing))
        {
            Logger.Debug($"Reloading {name} after being online");
            format.Load();
        }
    }
}
