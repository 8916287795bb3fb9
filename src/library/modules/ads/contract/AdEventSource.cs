namespace KorvanelGames.ZantraModule;

/// <summary>
/// The events of the ad contract, declared once for every ad object. A subclass says which kind of ad it is by its
/// interface, and never raises the two events of the other kind.
/// </summary>
public abstract class AdEventSource
{
    public event Action? FailedToLoad;

    public event Action? Loaded;

    public event Action? LoadedStatusChanged;

    public event Action? Shown;

    public event Action? Clicked;

    public event Action<AdDTO>? AdDataObtained;

    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;

    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    public event Action? FailedToShow;

    public event Action<bool>? Closed;

    public event Action? Hidden;

    public event Action? Destroyed;

    protected virtual void OnFailedToLoad() => FailedToLoad?.Invoke();

    protected virtual void OnLoaded() => Loaded?.Invoke();

    protected void OnLoadedStatusChanged() => LoadedStatusChanged?.Invoke();

    protected virtual void OnShown() => Shown?.Invoke();

    protected void OnClicked() => Clicked?.Invoke();

    protected virtual void OnAdDataObtained(AdDTO ad) => AdDataObtained?.Invoke(ad);

    protected virtual void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue) => RevenueDataObtained?.Invoke(ad, revenue);

    protected virtual void OnErrorDataObtained(AdDTO ad, AdErrorDTO error) => ErrorDataObtained?.Invoke(ad, error);

    protected virtual void OnFailedToShow() => FailedToShow?.Invoke();

    protected virtual void OnClosed(bool watched) => Closed?.Invoke(watched);

    protected void OnHidden() => Hidden?.Invoke();

    protected void OnDestroyed() => Destroyed?.Invoke();
}
