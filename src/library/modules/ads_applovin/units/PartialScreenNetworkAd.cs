using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using Tavorin.Platform.Ads;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>One banner or MREC unit. Making its view starts its load, and the network reports a further load at each refresh.</summary>
public abstract class PartialScreenNetworkAd(AdFormat<AdViewUnit> format, UnitLog log) : NetworkAd(format, log), IAdPartialScreen, IApplovinAd
{
    private bool _isLoaded;

    public sealed override bool IsLoaded => _isLoaded;

    public bool IsDestroyed { get; private set; } = true;

    protected AdViewUnit Unit => format[AdUnitId];

    /// <summary>Counts as shown at once; the network puts the ad on screen as soon as it has one.</summary>
    public override void Show(string? adTag)
    {
        if (!string.IsNullOrEmpty(adTag))
        {
            Unit.Placement = adTag;
        }

        Unit.Show();
        IsShowing = true;
        OnShown();
    }

    public virtual void Hide()
    {
        Unit.Hide();
        IsShowing = false;
        OnHidden();
    }

    public virtual void Destroy()
    {
        Unit.Destroy();
        (_isLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }

    public void BlockLoad() => Gate.Block();

    public void UnblockLoad() => Gate.Unblock(Load);

    protected sealed override void StartLoad()
    {
        // IsShowing stays: the network keeps a shown view up through a reload, and one counted as hidden could not be hidden.
        (IsLoading, IsDestroyed) = (true, false);
        OnLoadedStatusChanged();
        Request();
    }

    /// <summary>Has the network make the view, now or after a bid.</summary>
    protected abstract void Request();

    protected override void Handle(AdReport report, AdDTO data)
    {
        if (report.Event is AdEvent.Loaded or AdEvent.LoadFailed)
        {
            // The report was already on its way when the view was destroyed.
            if (IsDestroyed)
            {
                return;
            }

            _isLoaded = report.Event == AdEvent.Loaded;
        }

        base.Handle(report, data);
        if (report.Event == AdEvent.Loaded)
        {
            // The next refresh is timed from here.
            data.StartLoadingTime = DateTimeUtility.UtcNow;
        }
    }
}
