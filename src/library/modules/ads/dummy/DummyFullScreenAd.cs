namespace KorvanelGames.ZantraModule.Services.Dummy;

/// <summary>A simulated full-screen ad, which is shown and closed within one call.</summary>
public abstract class DummyFullScreenAd(string name) : DummyAd(name), IAdFullScreen
{
    /// <summary>What the log lines of a show call the format.</summary>
    protected virtual string ShowName => Name;

    protected virtual bool Watched => true;

    public sealed override void Load()
    {
        if (!IsLoaded && !IsLoading && !TryStartLoad())
        {
            OnFailedToLoad();
        }
    }

    public sealed override void Show(string? adTag)
    {
        IsLoaded = false;
        if (Script.Shows)
        {
            Logger.Info($"Dummy {ShowName} Shown");
            OnShown();
            Logger.Info($"Dummy {ShowName} Closed");
            OnClosed(Watched);
        }
        else
        {
            Logger.Error($"Dummy {ShowName} is failed to be shown");
            OnFailedToShow();
        }

        OnLoadedStatusChanged();
    }
}
