namespace KorvanelGames.ZantraModule;

/// <summary>The full-screen ad for a return to the game. It stays disabled with a service that offers none.</summary>
public sealed class AppOpenAd() : CappedAdFacade("App open", "AppOpenAdNextShowTime", "Can't show open ads. Wait {0} seconds...")
{
    internal override RevenueEvents RevenueEvents =>
        new(Config.AppOpenEcpmEventThresholds, Config.AppOpenCumulativeRevenueEventThresholds, Config.CustomAppOpenRevenueEventsToFirebase);

    protected override IAd? Current => (Zantra.Service as IAppOpenAdHandler)?.AppOpen;

    protected override bool HidesBanner => false;

    protected override int FirstShowCap => Config.FirstAppOpenShowCap;

    protected override int ShowCap => Config.AppOpenShowCap;

    protected override bool AutoLoadAfterClose => Config.AutoLoadAppOpenAfterClose;

    protected override void LoadNext() => AutoLoad(nameof(Config.AutoLoadAppOpenAfterClose), "open ads");
}
