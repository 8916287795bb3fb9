/*
 * Relays loading, showing and hiding to one current banner and decides when that banner changes.
 * With a fast unit, Load starts it, blocks the other formats and sets a deadline. The fast
 * banner's Shown event or the deadline, whichever comes first, leads to OnContinueAfterFastBanner,
 * which lifts the block, makes the multi banner current and loads it. The tag and the flags
 * _showMultiBannerAfterFastBanner and _dismissed carry the game's last wishes across that change.
 */
using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// The service's banner. With a fast unit, that unit loads alone while the other formats wait; once it is shown or its
/// time is up, the <see cref="MultipleBannerAd"/> takes over for good. Without one, the default unit serves throughout.
/// </summary>
public sealed class BusinessBannerAd : BlockableAdRelay, IAdPartialScreen
{
    private const string FastBannerTimeoutContext = "FastBannerTimeout";

    private readonly UnitBannerAd _defaultBanner = UnitBannerAd.New(ServiceConfig.BannerID);
    /// <summary>
    /// Without a fast unit this is made with an empty id and never becomes current, though Destroy
    /// and Dispose still reach it.
    /// </summary>
    private readonly UnitBannerAd _fastBanner = UnitBannerAd.New(ServiceConfig.FastBannerId ?? "");
    private readonly MultipleBannerAd _multiBanner;
    private readonly Deadline _fastBannerDeadline;
    private IAdPartialScreen _current;
    private string? _adTag;
    /// <summary>
    /// Set while a visible fast banner is being replaced, so that the multi banner is shown in its
    /// place once it has loaded.
    /// </summary>
    private bool _showMultiBannerAfterFastBanner;

    /// <summary>Set from a destroy until the next load, so that the hand-over cannot bring the banner back.</summary>
    private bool _dismissed;

    public BusinessBannerAd()
        : base("[BANNERBUSINESS]", new LoadGate
        {
            BlockedLine = "[BANNERBUSINESS] Loading is blocked! Any load request will be carried out when unblocked",
            UnblockedLine = "[BANNERBUSINESS] Loading is no longer blocked!",
            ReplayedLine = "[BANNERBUSINESS] Load was requested while blocked, load now...",
        })
    {
        _multiBanner = new(ServiceConfig.BannerAdUnitIds, _fastBanner, _defaultBanner);
        _fastBannerDeadline = new(FastBannerTimeoutContext, OnFastBannerTimeout);
        _current = ServiceConfig.UseFastBanner ? _fastBanner : _defaultBanner;
        Trace(ServiceConfig.UseFastBanner ? "Set FAST BANNER as current banner" : "Set DEFAULT BANNER as current banner");
    }

    public bool IsDestroyed => _current.IsDestroyed;

    protected override IAd Current => _current;

    /// <summary>
    /// Read anew at each use, because the service creates some formats only after the network has
    /// started. OfType drops those that are still null, and ads that cannot be blocked.
    /// </summary>
    private static List<IApplovinAd> OtherFormats =>
        [.. new IAd?[] { Service.Interstitial, Service.RewardedVideo, Service.AppOpen, Service.Mrec }.OfType<IApplovinAd>()];

    private string WhichIsCurrent => $"(fast: {_current == _fastBanner}, multi: {_current == _multiBanner}, default: {_current == _defaultBanner})";

    public override void Initialize()
    {
        Trace("Initialize all banners");
        _current.Initialize();
        RegisterEvents(_current);
        Trace("Registered events to current banner");
    }

    public override void Load()
    {
        // A load that is running or done is left alone, so repeated calls neither restart the
        // deadline nor block the other formats again.
        if (IsLoading || IsLoaded)
        {
            return;
        }

        _dismissed = false;
        // Dismiss takes the events off, so a load after a destroy has to attach them again.
        RegisterEvents(_current);
        if (_current == _fastBanner && ServiceConfig.UseFastBanner)
        {
            LoadFastBannerAlone();
        }
        else
        {
            Trace("Load request made! Current banner is not fast banner");
            _current.Load();
        }
    }

    public override void Show(string? adTag)
    {
        Trace("Request to show current banner with tag " + adTag);
        // Kept for the hand-over, which shows the multi banner with the same tag.
        _adTag = adTag;
        _current.Show(adTag);
    }

    public void Hide()
    {
        Trace("Request to hide current banner");
        // Withdraws the wish to show the multi banner when it loads; AutoShowBannerAfterLoad can
        // still show it.
        _showMultiBannerAfterFastBanner = false;
        _current.Hide();
    }

    public void Destroy() => Dismiss(_fastBanner.Destroy, _defaultBanner.Destroy, _multiBanner.Destroy);

    public void Dispose() => Dismiss(_fastBanner.Dispose, _defaultBanner.Dispose, _multiBanner.Dispose);

    private void Dismiss(params Action[] endings)
    {
        // The banners are ended while the events are still attached, so what the current one
        // raises on its way out is still relayed.
        Array.ForEach(endings, end => end());
        UnregisterEvents(_current);
        (_dismissed, _showMultiBannerAfterFastBanner) = (true, false);

        // A banner that is gone will never be shown, so the formats that wait for that go on now.
        OtherFormats.ForEach(format => format.UnblockLoad());
    }

    private void LoadFastBannerAlone()
    {
        Trace("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        // Taken off first so that a second load does not attach the handler twice; removing one
        // that is not there does nothing.
        _fastBanner.Shown -= OnContinueAfterFastBanner;
        _fastBanner.Shown += OnContinueAfterFastBanner;
        _fastBanner.Load();
        OtherFormats.ForEach(format => format.BlockLoad());
        if (ServiceConfig.FastBannerTimeoutEnabled)
        {
            _fastBannerDeadline.Start(ServiceConfig.FastBannerTimeout);
        }
    }

    private void OnFastBannerTimeout()
    {
        Trace("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    /// <summary>
    /// The Shown event and the deadline both lead here, and the first to arrive removes the other,
    /// so one fast load makes the switch only once.
    /// </summary>
    private void OnContinueAfterFastBanner()
    {
        _fastBanner.Shown -= OnContinueAfterFastBanner;
        _fastBannerDeadline.Cancel();
        OtherFormats.ForEach(format => format.UnblockLoad());
        Trace("Fast banner loaded or timed out, unblocking other ad types");

        SwitchToMultiBanner();
        // The switch above is made even after a destroy, so the next Load goes to the multi
        // banner; only loading and showing are held back.
        if (_dismissed)
        {
            return;
        }

        if (_multiBanner.IsLoaded && Zantra.Config.AutoShowBannerAfterLoad)
        {
            _multiBanner.Show(_adTag);
        }
        else
        {
            _showMultiBannerAfterFastBanner = _fastBanner.IsShowing;
            // Attached before the Load below, so that a load that finishes at once is not missed.
            _multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;
        }

        _multiBanner.Load();
        Trace("Multi banner load request.");
    }

    private void SwitchToMultiBanner()
    {
        // Has to come before _current changes; otherwise the old banner's events would stay
        // attached and be relayed beside the new one's.
        UnregisterEvents(_current);
        Trace("Unregister current banner " + WhichIsCurrent);
        _current = _multiBanner;
        Trace("Switch to mutli banner");
        RegisterEvents(_multiBanner);
        Trace("Register multi banner");
        _multiBanner.Initialize();
        Trace("Initialize multi banner");
    }

    private void MultiBannerOnLoadedAfterFastBanner()
    {
        // Serves one load only, so that later loads of the multi banner do not bring it back after
        // a Hide.
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        if (_showMultiBannerAfterFastBanner || Zantra.Config.AutoShowBannerAfterLoad)
        {
            _current.Show(_adTag);
            Trace("Show current banner " + WhichIsCurrent);
            _showMultiBannerAfterFastBanner = false;
        }
    }
}
