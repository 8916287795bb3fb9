using Tavorin.Platform.Ads;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>One full-screen ad unit. Whether it is loaded is the network's to say.</summary>
public abstract class FullScreenNetworkAd(AdFormat<FullScreenUnit> format, UnitLog log) : NetworkAd(format, log), IAdFullScreen
{
    private bool _watched;

    public sealed override bool IsLoaded => Enabled && AdNetwork.IsStarted && Unit.IsReady;

    /// <summary>The local time of the last display; the earliest date until then.</summary>
    public DateTime LastShown { get; private set; }

    protected FullScreenUnit Unit => format[AdUnitId];

    /// <summary>Shows without a test of <see cref="IsLoaded"/>; the network reports a failure if nothing is.</summary>
    public override void Show(string? adTag)
    {
        _watched = false;
        Unit.Show(adTag, CustomData);
    }

    protected override void StartLoad()
    {
        Request();
        OnLoadedStatusChanged();
        IsLoading = true;
    }

    protected virtual void Request() => Unit.Load();

    protected sealed override void Handle(AdReport report, AdDTO data)
    {
        switch (report.Event)
        {
            case AdEvent.Displayed:
                (IsShowing, LastShown) = (true, Time.LocalNow);
                OnShown();
                break;
            case AdEvent.FailedToDisplay:
                IsShowing = false;
                OnFailedToShow();
                ReportError(AdOpError.Display, report, data);
                break;
            case AdEvent.ReceivedReward:
                _watched = true;
                break;
            case AdEvent.Hidden:
                IsShowing = false;
                OnClosed(_watched || format != AdNetwork.RewardedVideos);
                _watched = false;
                break;
            default:
                base.Handle(report, data);
                break;
        }
    }
}
