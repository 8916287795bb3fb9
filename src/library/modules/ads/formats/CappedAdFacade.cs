using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.ZantraModule;

/// <summary>The facade of a full-screen format that the player did not ask for, and that therefore rests between shows.</summary>
/// <param name="storeKey">Where the module's store keeps <see cref="NextShowTime"/>.</param>
/// <param name="cappedMessage">The error for a refused show, with a place for the seconds left.</param>
public abstract class CappedAdFacade(string name, string storeKey, string cappedMessage) : FullScreenAdFacade(name), IAdCapHandler
{
    public event Action? Capped;

    public bool IsCapped => Cooldown > 0;

    public double Cooldown => (NextShowTime - DateTimeUtility.UtcNow).TotalSeconds;

    public DateTime NextShowTime
    {
        get => Zantra.Store.Get(storeKey, DateTimeUtility.UtcNow);
        set => Zantra.Store.Set(storeKey, value);
    }

    /// <summary>The seconds of peace at the start of a new player's first session.</summary>
    protected abstract int FirstShowCap { get; }

    /// <summary>The seconds of peace after each ad.</summary>
    protected abstract int ShowCap { get; }

    /// <summary>During a cooldown this raises <see cref="AdEventSource.FailedToShow"/> and then <see cref="Capped"/>.</summary>
    public sealed override void Show(string? adTag)
    {
        if (!Admits(IsShowing, "already showing"))
        {
            return;
        }

        if (IsCapped)
        {
            OnFailedToShow();
        }
        else
        {
            Current?.Show(adTag);
        }
    }

    protected sealed override void OnInitialized()
    {
        if (Zantra.FirstSession)
        {
            NextShowTime = DateTimeUtility.UtcNow.AddSeconds(FirstShowCap);
        }

        LogNextShowTime();
    }

    protected sealed override void OnFailedToShow()
    {
        base.OnFailedToShow();
        if (IsCapped)
        {
            Logger.Error(cappedMessage, Cooldown);
            Capped?.Invoke();
        }
        else if (AutoLoadAfterClose)
        {
            Load();
        }
    }

    protected sealed override void OnClosed(bool watched)
    {
        if (AutoLoadAfterClose)
        {
            NextShowTime = DateTimeUtility.UtcNow.AddSeconds(ShowCap);
            LogNextShowTime();
        }

        base.OnClosed(watched: true);
    }

    private void LogNextShowTime() => Logger.Debug(FormattableString.Invariant($"{storeKey} is {NextShowTime}"));
}
