/*
 * Supplies the banner's delay and outcomes to the partial-screen simulation, reading the settings
 * at each access.
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

public sealed class DummyBannerAd() : DummyPartialScreenAd("Banner")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadBannerDelay, Config.LoadBannerSuccessfully, Config.ShowBannerSuccessfully);
}
