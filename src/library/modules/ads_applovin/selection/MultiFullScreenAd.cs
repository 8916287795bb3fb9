using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// Several units of a full-screen format as one ad. The first unit loads alone, so that one ad is ready early. Each
/// show goes to the loaded unit that pays best, unless the selected one has rested long enough to give way.
/// </summary>
public abstract class MultiFullScreenAd : BlockableAdRelay, IAdFullScreen
{
    private readonly List<FullScreenNetworkAd> _adList;
    private readonly Deadline _firstAdDeadline;
    private readonly string _name;
    private FullScreenNetworkAd? _firstAd;

    /// <param name="name">What log lines call the format.</param>
    protected MultiFullScreenAd(IEnumerable<FullScreenNetworkAd> units, string name, string timeoutContext, string logTag, LoadGate gate)
        : base(logTag, gate)
    {
        _adList = [.. units];
        _name = name;
        _firstAdDeadline = new(timeoutContext, FirstAdTimeout);
        SelectedAd = _adList.FirstOrDefault();
    }

    public sealed override bool Enabled => _adList.Exists(ad => ad.Enabled);

    public sealed override bool IsLoaded => _adList.Exists(ad => ad.IsLoaded);

    public sealed override bool IsLoading => _adList.Exists(ad => ad.IsLoading);

    public sealed override bool IsShowing => _adList.Exists(ad => ad.IsShowing);

    protected sealed override IAd? Current => SelectedAd;

    protected IReadOnlyList<FullScreenNetworkAd> Units => _adList;

    protected FullScreenNetworkAd? SelectedAd { get; private set; }

    /// <summary>The seconds that the other units wait for the first; null when they wait until it has loaded.</summary>
    protected abstract float? FirstAdWait { get; }

    protected abstract bool AutoLoadAfterClose { get; }

    public override void Initialize()
    {
        _adList.FindAll(ad => !ad.Initialized).ForEach(ad => ad.Initialize());
        _firstAd = SelectedAd;
        if (_firstAd is null)
        {
            return;
        }

        _firstAd.Loaded += ContinueAfterFirstAd;
        TraceRequest($"Load request to {_firstAd.AdUnitId} as first ad!");
        _firstAd.Load();
        if (FirstAdWait is { } seconds)
        {
            _firstAdDeadline.Start(seconds);
        }
    }

    public sealed override void Load()
    {
        if (Gate.Defers())
        {
            return;
        }

        foreach (var ad in _adList)
        {
            TraceRequest("Load request made to " + ad.AdUnitId);
            ad.Load();
        }
    }

    /// <summary>With nothing to choose from, the last choice is asked anyway, so that the caller hears of the failure.</summary>
    public sealed override void Show(string? adTag)
    {
        SelectAdByRevenue();
        if (SelectedAd is not null)
        {
            TraceRequest("Show request made to " + SelectedAd.AdUnitId);
            SelectedAd.Show(adTag);
        }
    }

    protected virtual void Select(FullScreenNetworkAd choice) => SelectedAd = choice;

    /// <summary>Writes a line about a request to a unit, for a format that logs those.</summary>
    protected virtual void TraceRequest(string message)
    {
    }

    protected virtual void TraceScore(string format, params object?[] values) => Trace(format, values);

    protected sealed override void OnFailedToLoad()
    {
        TraceRequest("OnFailedToLoad");
        base.OnFailedToLoad();
    }

    protected sealed override void OnClosed(bool watched)
    {
        if (AutoLoadAfterClose)
        {
            Load();
        }

        base.OnClosed(watched);
    }

    private static double IdleSeconds(FullScreenNetworkAd ad) => (Time.LocalNow - ad.LastShown).TotalSeconds;

    private void FirstAdTimeout()
    {
        Trace($"First {_name.ToLowerInvariant()} timeout. Continue...");
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Trace("Continue after first ad...");
        _firstAd?.Loaded -= ContinueAfterFirstAd;
        _firstAdDeadline.Cancel();
        Load();
    }

    private void SelectAdByRevenue()
    {
        LogAds();

        // Of equal scores the first wins, which is the fast unit.
        if (_adList.FindAll(ShouldIncludeAdInSelection).MaxBy(OrderAd) is { } choice)
        {
            Select(choice);
            Trace($"Current {_name.ToLowerInvariant()} switched to \"{choice.AdUnitId}\"");
        }
        else
        {
            Trace("Empty selection, skip");
        }
    }

    private bool ShouldIncludeAdInSelection(FullScreenNetworkAd ad)
    {
        var paysAsWell = ad.Revenue >= SelectedAd?.Revenue;
        var hasRested = IdleSeconds(ad) >= ServiceConfig.AdForceSwitchInterval;
        var deservesTurn = paysAsWell || hasRested;
        Trace("({0} - {1}) {2} (loaded) ({3} (higher rev) || {4} (time switch)) -> {5}", ad.AdUnitId, ad.Revenue, ad.IsLoaded, paysAsWell, hasRested, deservesTurn);
        return ad.IsLoaded && deservesTurn;
    }

    private double OrderAd(FullScreenNetworkAd ad)
    {
        var score = ad.Revenue - SelectedAd?.Revenue ?? 0;
        if (ad.AdUnitId == SelectedAd?.AdUnitId && IdleSeconds(ad) > ServiceConfig.AdForceSwitchInterval)
        {
            TraceScore(_name + " {0} is selected and {1} seconds have passed, forcing lowest priority", ad.AdUnitId, ServiceConfig.AdForceSwitchInterval);
            score = double.MinValue;
        }

        TraceScore(_name + " {0} score is {1}", ad.AdUnitId, score);
        return score;
    }

    private void LogAds()
    {
        Trace(SelectedAd is null ? "No current {0}!" : "Current {0} ad unit is {1}, ecpm: {2}", _name, SelectedAd?.AdUnitId, SelectedAd?.Revenue);
        _adList.ForEach(ad => Trace("{0} {1}, ecpm: {2}", _name, ad.AdUnitId, ad.Revenue));
    }
}
