/*
 * Settles once, during construction, whether interstitials come from several units or from one.
 * The base selector holds that object and passes requests to initialise, load and show on to it. A
 * load asked for while the gate is closed waits there, and runs once when the gate opens.
 */
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Interstitials;

/// <summary>The service's interstitial.</summary>
public sealed class BusinessInterstitialAd() : FullScreenAdSelector(Choose(), LogTag, new()
{
    BlockedLine = $"{LogTag} Block loading",
    DeferredLine = $"{LogTag} Load is blocked, will load once unblocked...",
    UnblockedLine = $"{LogTag} Unblock loading",
    ReplayedLine = $"{LogTag} Load was requested while blocked, will load now...",
})
{
    private const string LogTag = "[INTERBUSINESS]";

    protected override (string Initialize, string Load, string Show) Lines => ("Initialize current", "Load current", "Show current");

    protected override void OnFailedToLoad()
    {
        Trace("OnFailedToLoad");
        base.OnFailedToLoad();
    }

    protected override void OnLoaded()
    {
        Trace("OnLoaded");
        base.OnLoaded();
    }

    // Static because it runs as an argument of the base constructor, before there is an instance.
    // A later change of the setting does not swap the object.
    private static IAdFullScreen Choose()
    {
        var several = ServiceConfig.UseInterstitialRevenueOptimization;
        ServiceLogger.Debug(several ? $"{LogTag} Select multi ad" : $"{LogTag} Select default ad");
        return several ? new MultiInterstitialAd(ServiceConfig.InterstitialAdUnitIds) : new UnitInterstitialAd(ServiceConfig.InterstitialID);
    }
}
