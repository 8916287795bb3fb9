/*
 * Supplies the interstitial's delay and outcomes to the full-screen simulation, which shows and
 * closes it in one call.
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

public sealed class DummyInterstitialAd() : DummyFullScreenAd("Interstitial")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadInterstitialDelay, Config.LoadInterstitialSuccessfully, Config.ShowInterstitialSuccessfully);
}
