/*
 * Answers state questions from Current and re-raises the events of registered ads through the
 * inherited On... methods, which subclasses override to add work of their own. The two paths are
 * separate: state is read from Current at each access, whereas events arrive only from ads passed
 * to RegisterEvents. A subclass must therefore register the ad that it returns as Current, or its
 * events go unheard.
 */
namespace KorvanelGames.ZantraModule;

/// <summary>An ad that stands in front of others: it answers with the state of one, and passes on the events of any.</summary>
public abstract class AdRelay : AdEventSource, IAd
{
    /// <summary>
    /// Holds the ads whose events are attached, so that none is attached twice or detached without
    /// having been attached.
    /// </summary>
    private readonly HashSet<IAd> _sources = [];

    /// <summary>
    /// A null Current fails the pattern, so this and the three states below read false until there
    /// is an ad.
    /// </summary>
    public virtual bool Enabled => Current is { Enabled: true };

    public virtual bool IsLoaded => Current is { IsLoaded: true };

    public virtual bool IsLoading => Current is { IsLoading: true };

    public virtual bool IsShowing => Current is { IsShowing: true };

    public AdDTO? Data => Current?.Data;

    public AdRevenueDTO? RevenueData => Current?.RevenueData;

    public AdErrorDTO? ErrorData => Current?.ErrorData;

    /// <summary>The ad whose state this one reports.</summary>
    protected abstract IAd? Current { get; }

    public abstract void Initialize();

    public abstract void Load();

    public abstract void Show(string? adTag);

    /// <summary>Raises the ad's events as this object's own. Registering an ad twice changes nothing.</summary>
    protected void RegisterEvents(IAd? ad)
    {
        // Add both tests and records: it returns false for an ad already in the set, which would
        // otherwise raise each event twice.
        if (ad is null || !_sources.Add(ad))
        {
            return;
        }

        ad.FailedToLoad += OnFailedToLoad;
        ad.Loaded += OnLoaded;
        ad.LoadedStatusChanged += OnLoadedStatusChanged;
        ad.Shown += OnShown;
        ad.Clicked += OnClicked;
        ad.AdDataObtained += OnAdDataObtained;
        ad.RevenueDataObtained += OnRevenueDataObtained;
        ad.ErrorDataObtained += OnErrorDataObtained;
        (ad as IAdFullScreen)?.FailedToShow += OnFailedToShow;
        (ad as IAdFullScreen)?.Closed += OnClosed;
        (ad as IAdPartialScreen)?.Hidden += OnHidden;
        (ad as IAdPartialScreen)?.Destroyed += OnDestroyed;
    }

    /// <summary>
    /// Mirrors RegisterEvents, so an event added there needs its removal here. A null or
    /// unregistered ad is ignored.
    /// </summary>
    protected void UnregisterEvents(IAd? ad)
    {
        if (ad is null || !_sources.Remove(ad))
        {
            return;
        }

        ad.FailedToLoad -= OnFailedToLoad;
        ad.Loaded -= OnLoaded;
        ad.LoadedStatusChanged -= OnLoadedStatusChanged;
        ad.Shown -= OnShown;
        ad.Clicked -= OnClicked;
        ad.AdDataObtained -= OnAdDataObtained;
        ad.RevenueDataObtained -= OnRevenueDataObtained;
        ad.ErrorDataObtained -= OnErrorDataObtained;
        (ad as IAdFullScreen)?.FailedToShow -= OnFailedToShow;
        (ad as IAdFullScreen)?.Closed -= OnClosed;
        (ad as IAdPartialScreen)?.Hidden -= OnHidden;
        (ad as IAdPartialScreen)?.Destroyed -= OnDestroyed;
    }
}
