using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Utilities;

namespace KorvanelGames.ZantraModule.Services.Dummy;

/// <summary>A simulated ad. It draws nothing, and has no records to report.</summary>
/// <param name="name">What log lines call the format.</param>
public abstract class DummyAd(string name) : AdEventSource, IAd
{
    public virtual bool Enabled => true;

    public bool IsLoaded { get; protected set; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    public AdDTO? Data => null;

    public AdRevenueDTO? RevenueData => null;

    public AdErrorDTO? ErrorData => null;

    protected static DummyMediationServiceConfig Config => DummyMediationService.Instance.ServiceConfig;

    protected static Logger Logger => DummyMediationService.Instance.Logger;

    protected string Name => name;

    /// <summary>This format's part of the settings.</summary>
    protected abstract (int LoadDelay, bool Loads, bool Shows) Script { get; }

    public void Initialize()
    {
    }

    public abstract void Load();

    public abstract void Show(string? adTag);

    /// <summary>Starts a load that nothing can stop.</summary>
    /// <returns>False when the device is offline, and nothing was started.</returns>
    protected bool TryStartLoad()
    {
        IsLoading = InternetConnectionManager.IsOnline;
        if (IsLoading)
        {
            Scheduler.After(Script.LoadDelay, FinishLoad, realTime: true);
        }

        return IsLoading;
    }

    private void FinishLoad()
    {
        (IsLoading, IsLoaded) = (false, Script.Loads);
        if (IsLoaded)
        {
            Logger.Info($"Dummy {Name} Loaded");
            OnLoaded();
            OnLoadedStatusChanged();
        }
        else
        {
            Logger.Error($"Dummy {Name} Load Failed");
            OnFailedToLoad();
        }
    }
}
