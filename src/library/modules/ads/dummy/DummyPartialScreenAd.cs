/*
 * Keeps the state of an ad that stays up until hidden, destroyed or loaded again. Load resets that
 * state and hands over to TryStartLoad, whose delayed finish raises the outcome.
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

/// <summary>A simulated banner or MREC, for which every load starts over.</summary>
public abstract class DummyPartialScreenAd(string name) : DummyAd(name), IAdPartialScreen
{
    public bool IsDestroyed { get; private set; }

    public sealed override void Load()
    {
        (IsLoaded, IsShowing, IsDestroyed, IsLoading) = (false, false, false, true);
        OnLoadedStatusChanged();
        // Offline, TryStartLoad has already set IsLoading back to false, so listeners need a
        // second status change before the failure.
        if (!TryStartLoad())
        {
            OnLoadedStatusChanged();
            OnFailedToLoad();
        }
    }

    public sealed override void Show(string? adTag)
    {
        if (!Script.Shows)
        {
            Logger.Error($"Dummy {Name} is failed to be shown");
            return;
        }

        Logger.Info($"Dummy {Name} is shown");
        // Set before the event, so that Shown handlers already see the ad as showing.
        IsShowing = true;
        OnShown();
    }

    public void Hide()
    {
        if (IsShowing)
        {
            Logger.Info($"Dummy {Name} is hidden");
            IsShowing = false;
            OnHidden();
        }
    }

    public void Destroy()
    {
        Logger.Info($"Dummy {Name} is destroyed");
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }
}
