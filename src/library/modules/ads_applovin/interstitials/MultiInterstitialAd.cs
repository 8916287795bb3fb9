/*
 * Wraps each id in its own interstitial unit and leaves loading and choice to the base class. Only
 * the selected unit's events are passed on, so the registration has to move whenever the selection
 * does. It starts with the first unit in the constructor and moves in Select, which the base calls
 * during a show.
 */
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Interstitials;

/// <summary>Several interstitial units as one ad. Listeners hear the selected unit alone.</summary>
public sealed class MultiInterstitialAd : MultiFullScreenAd
{
    private const string FirstInterstitialTimeoutContext = "FirstInterstitialTimeoutContext";
    private const string LogTag = "[MULTIINTERAD]";

    /// <summary>
    /// The base constructor has already selected the first unit, so its events are registered
    /// before any load starts. With no ids SelectedAd is null.
    /// </summary>
    public MultiInterstitialAd(IEnumerable<string> adUnitIds)
        : base(adUnitIds.Select(id => new UnitInterstitialAd(id)), "Interstitial", FirstInterstitialTimeoutContext, LogTag, new()
        {
            BlockedLine = $"{LogTag} Block loading",
            DeferredLine = $"{LogTag} Loading is blocked, will load once unblocked",
            UnblockedLine = $"{LogTag} Unblock loading",
            ReplayedLine = $"{LogTag} Load was requested while blocked, loading now...",
        }) => RegisterEvents(SelectedAd);

    protected override float? FirstAdWait => ServiceConfig.UseFirstInterstitialTimeout ? ServiceConfig.FirstInterstitialTimeout : null;

    protected override bool AutoLoadAfterClose => Zantra.Config.AutoLoadInterstitialAfterClose;

    public override void Initialize()
    {
        Trace("Initialize interstitials");
        base.Initialize();
    }

    /// <summary>
    /// The old unit must be unregistered before base.Select, which overwrites SelectedAd. Going
    /// from A to B, A is dropped while the property still names it, then B is added; in another
    /// order A would stay registered.
    /// </summary>
    protected override void Select(FullScreenNetworkAd choice)
    {
        UnregisterEvents(SelectedAd);
        base.Select(choice);
        RegisterEvents(choice);
    }

    protected override void TraceRequest(string message) => Trace(message);
}
