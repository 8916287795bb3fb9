using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Utilities;

namespace KorvanelGames.ZantraModule;

/// <summary>
/// The game's door to one ad format. It guards the service's ad, retries its failed loads with a growing delay, and
/// passes its events first to the game and then to analytics.
/// </summary>
/// <param name="name">What log lines call the format.</param>
public abstract class AdFacade(string name) : AdRelay, IAdLoadRetryHandler
{
    private const int LongestBackOffExponent = 6;

    public override bool Enabled => Zantra.Instance.Ready && base.Enabled && !(RemovedByNoAds && Zantra.NoAds);

    public int RetryAttempt { get; set; }

    /// <summary>The format's own lists from the settings.</summary>
    internal abstract RevenueEvents RevenueEvents { get; }

    protected static ZantraConfig Config => Zantra.Config;

    protected static Logger Logger => Zantra.Instance.Logger;

    protected virtual bool RemovedByNoAds => true;

    public sealed override void Initialize()
    {
        if (Refuses(!Enabled, "disabled"))
        {
            return;
        }

        RegisterEvents(Current);
        OnInitialized();
    }

    public sealed override void Load()
    {
        if (Admits(IsLoaded, "already loaded"))
        {
            Current?.Load();
        }
    }

    /// <summary>Catches up on a format that was disabled at the start, so that it never shows an ad it cannot hear.</summary>
    internal void ListenIfEnabled()
    {
        if (Enabled)
        {
            RegisterEvents(Current);
        }
    }

    /// <summary>Loads, and logs which setting asked for it.</summary>
    internal void AutoLoad(string setting, string what)
    {
        Logger.Debug($"{setting} is enabled. Loading {what} automatically.");
        Load();
    }

    protected virtual void OnInitialized()
    {
    }

    /// <summary>Whether an operation may go on: the format is enabled and not in the state that rules it out.</summary>
    protected bool Admits(bool isRuledOut, string state) => !Refuses(!Enabled, "disabled") && !Refuses(isRuledOut, state);

    /// <summary>Answers <paramref name="condition"/>, and logs the state when it holds.</summary>
    protected bool Refuses(bool condition, string state)
    {
        if (condition)
        {
            Logger.Info($"{name} is {state}");
        }

        return condition;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RetryAttempt = 0;
    }

    protected sealed override void OnFailedToLoad()
    {
        base.OnFailedToLoad();

        // Offline a retry is futile; the module reloads when the network is back.
        if (InternetConnectionManager.IsOnline)
        {
            var delay = MathF.Pow(2, Math.Min(++RetryAttempt, LongestBackOffExponent));
            Logger.Debug("Retrying to load {0} in {1} seconds", GetType().Name, delay);
            Scheduler.After(delay, Load, realTime: true);
        }
    }

    protected sealed override void OnAdDataObtained(AdDTO ad)
    {
        base.OnAdDataObtained(ad);
        ZantraUtility.SendAdData(ad);
    }

    protected sealed override void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue)
    {
        base.OnRevenueDataObtained(ad, revenue);
        var (ecpmThresholds, cumulativeThresholds, customEvents) = RevenueEvents;
        ZantraUtility.ProcessAndSendRevenueData(ad, revenue, ecpmThresholds, cumulativeThresholds, customEvents);
    }

    protected sealed override void OnErrorDataObtained(AdDTO ad, AdErrorDTO error)
    {
        base.OnErrorDataObtained(ad, error);
        ZantraUtility.SendAdErrorData(ad, error);
    }
}
