/*
 * Keeps a list of banner units with one of them selected, and lets callers treat them as a single
 * banner. Load, Destroy and Dispose reach every unit, while Show goes to the selected one.
 * Initialize starts a routine that calls SelectAdByRevenue at each poll, and SwitchTo carries out
 * its choice. Present stamps a unit in _lastShownDate when it is shown, and the selection reads
 * those stamps to tell how long a unit has held the strip or waited for it.
 */
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>
/// Several banner units as one banner. At each poll the best-paying loaded unit takes the strip; when it has held the
/// strip too long, the unit that has waited longest gets a turn.
/// </summary>
public sealed class MultipleBannerAd : BlockableAdRelay, IAdPartialScreen, IDisposable
{
    private readonly List<UnitBannerAd> _bannerList;
    private readonly Dictionary<string, DateTime> _lastShownDate = [];
    private UnitBannerAd? _selectedBanner;
    private string? _currentAdTag;

    /// <param name="existingBanners">The first of these that is showing starts as the selected one.</param>
    public MultipleBannerAd(IEnumerable<string> adUnitIds, params IEnumerable<UnitBannerAd> existingBanners)
        : base("[MULTIBANNERAD]", new LoadGate())
    {
        _bannerList = [.. adUnitIds.Select(UnitBannerAd.New).Distinct()];
        // Gives every unit a stamp from the start, because the polls look units up by id and a
        // missing key would throw.
        _bannerList.ForEach(MarkShown);
        // When nothing is showing, the first id in the list decides, so the order of adUnitIds
        // matters. The result is null only if there is neither a showing banner nor an id.
        _selectedBanner = existingBanners.FirstOrDefault(banner => banner.IsShowing) ?? _bannerList.FirstOrDefault();
    }

    public bool IsDestroyed => _selectedBanner is { IsDestroyed: true };

    protected override IAd? Current => _selectedBanner;

    /// <summary>Starts the polling, which goes on for the rest of the run.</summary>
    public override void Initialize()
    {
        Trace("Initialize");
        foreach (var banner in _bannerList)
        {
            banner.Initialize();
            // Stamped again so that waiting times count from here and not from the constructor.
            MarkShown(banner);
            RegisterEvents(banner);
        }

        // Each call starts a routine of its own, so Initialize is meant to be called once.
        SelectBannerRoutine().Start();
    }

    public override void Load() => _bannerList.ForEach(banner => banner.Load());

    public override void Show(string? adTag)
    {
        Trace(_selectedBanner is null ? "No banner selected" : "Show selected banner: " + _selectedBanner.BannerUnitId);
        _currentAdTag = adTag;
        if (_selectedBanner is not null)
        {
            Present(_selectedBanner);
        }
    }

    /// <summary>
    /// Goes by what is showing and not by the selection, so every listed unit that is on the strip
    /// is hidden.
    /// </summary>
    public void Hide() => _bannerList.FindAll(banner => banner.IsShowing).ForEach(banner => banner.Hide());

    public void Destroy() => _bannerList.ForEach(banner => banner.Destroy());

    public void Dispose() => _bannerList.ForEach(banner => banner.Dispose());

    private IEnumerator<Wait> SelectBannerRoutine()
    {
        Trace("Start select banner routine with initial delay of {0} and poll interval of {1}", ServiceConfig.BannerInitialPollDelay, ServiceConfig.BannerRevenuePollInterval);
        yield return Wait.RealSeconds(ServiceConfig.BannerInitialPollDelay);
        Trace("Initial select ad call");
        while (true)
        {
            SelectAdByRevenue();
            Trace("Waiting {0} seconds...", ServiceConfig.BannerRevenuePollInterval);
            yield return Wait.RealSeconds(ServiceConfig.BannerRevenuePollInterval);
            Trace("POLL!");
        }
    }

    private void SelectAdByRevenue()
    {
        var loaded = _bannerList.FindAll(banner => banner.IsLoaded);
        // The sort is stable, so units that pay the same keep their order in the list and the
        // earlier one wins.
        var ranking = loaded.OrderByDescending(banner => banner.Revenue).ToList();
        LogBanners(ranking);

        // With no loaded unit the selection stays as it is until a later poll.
        if (ranking is not [var best, ..])
        {
            Trace("Empty selection, skip");
        }
        else if (best != _selectedBanner)
        {
            // This also ends a forced turn. If A pays 0.004 and B pays 0.001, and B got its turn
            // at the last poll, A is now the best but not the selected unit and takes the strip
            // back, provided it is still loaded.
            SwitchTo(best);
        }
        else if (SecondsSinceShown(best) < ServiceConfig.BannerForceSwitchInterval)
        {
            Trace("Current banner selected, skipping...");
        }
        else
        {
            Trace(
                "Banner {0} has been shown for over {1}, forcing switch and selecting the ad that hasn't been shown for the longest time...",
                best.BannerUnitId,
                ServiceConfig.BannerForceSwitchInterval);
            // Only loaded units can get the turn. If the best unit is the only one loaded, it is
            // also the oldest: while showing, it is hidden, shown again and stamped, so its time
            // starts over.
            var oldest = loaded.MinBy(banner => _lastShownDate[banner.BannerUnitId])!;
            Trace("Banner {0} was last shown {1} seconds ago. Selecting...", oldest.BannerUnitId, SecondsSinceShown(oldest));
            SwitchTo(oldest);
        }
    }

    private void SwitchTo(UnitBannerAd choice)
    {
        Trace("Banner \"{0}\" (was showing: {1}) will be switched with \"{2}\"", _selectedBanner?.BannerUnitId, IsShowing, choice.BannerUnitId);
        // While the banner is hidden only the selection moves. Nothing is shown or stamped, and
        // the next Show presents the new choice.
        if (_selectedBanner is { IsShowing: true } showing)
        {
            Trace("Hide \"{0}\" and show \"{1}\"", showing.BannerUnitId, choice.BannerUnitId);
            // Hidden before the other is shown, so that two units do not stand on the strip at
            // once.
            showing.Hide();
            Present(choice);
        }

        _selectedBanner = choice;
        Trace("Current banner switched to \"{0}\"", choice.BannerUnitId);
    }

    /// <summary>
    /// Shows and stamps in one place, so a unit's time on the strip starts when it is shown. A unit
    /// that a poll brings in gets the tag of the last Show call.
    /// </summary>
    private void Present(UnitBannerAd banner)
    {
        banner.Show(_currentAdTag);
        MarkShown(banner);
    }

    private void MarkShown(UnitBannerAd banner) => _lastShownDate[banner.BannerUnitId] = Time.LocalNow;

    private double SecondsSinceShown(UnitBannerAd banner) => (Time.LocalNow - _lastShownDate[banner.BannerUnitId]).TotalSeconds;

    private void LogBanners(List<UnitBannerAd> ranking)
    {
        Trace(_selectedBanner is null ? "No current banner!" : "Current banner ad unit is {0}, ecpm: {1}", _selectedBanner?.BannerUnitId, _selectedBanner?.Revenue);
        foreach (var banner in ranking)
        {
            Trace("Banner {0}, ecpm: {1}, seconds since switch: {2}", banner.BannerUnitId, banner.Revenue, SecondsSinceShown(banner));
        }
    }
}
