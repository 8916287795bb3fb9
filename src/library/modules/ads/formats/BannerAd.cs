/*
 * Connects the banner to the shared partial-screen guards and, if the settings ask for it, shows
 * it after each load.
 */
namespace KorvanelGames.ZantraModule;

/// <summary>The strip at the bottom of the screen.</summary>
public sealed class BannerAd() : PartialScreenAdFacade("Banner")
{
    internal override RevenueEvents RevenueEvents =>
        new(Config.BannerEcpmEventThresholds, Config.BannerCumulativeRevenueEventThresholds, Config.CustomBannerRevenueEventsToFirebase);

    protected override IAdPartialScreen? Current => Zantra.Service?.Banner;

    protected override void OnLoaded()
    {
        // Runs first, so the game hears Loaded before Shown.
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
        {
            Show(null);
        }
    }
}
