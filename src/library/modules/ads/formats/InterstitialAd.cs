/*
 * Ties the service's interstitial to the shared cooldown, banner and retry logic by supplying its
 * settings; the base classes do the rest.
 */
namespace KorvanelGames.ZantraModule;

/// <summary>The full-screen ad at a break in the game.</summary>
public sealed class InterstitialAd() : CappedAdFacade("Interstitial", "InterstitialAdNextShowTime", "Can't show interstitial. Wait {0} seconds...")
{
    internal override RevenueEvents RevenueEvents =>
        new(Config.InterstitialEcpmEventThresholds, Config.InterstitialCumulativeRevenueEventThresholds, Config.CustomInterstitialRevenueEventsToFirebase);

    protected override IAd? Current => Zantra.Service?.Interstitial;

    /// <summary>
    /// Applied once, at initialization in the first session: 60 would refuse shows for the first
    /// minute.
    /// </summary>
    protected override int FirstShowCap => Config.FirstInterstitialShowCap;

    protected override int ShowCap => Config.InterstitialShowCap;

    protected override bool AutoLoadAfterClose => Config.AutoLoadInterstitialAfterClose;

    protected override void LoadNext() => AutoLoad(nameof(Config.AutoLoadInterstitialAfterClose), "interstitial");
}
