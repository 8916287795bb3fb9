/*
 * Feeds the app-open settings to the full-screen simulation; loads are logged as "App Open", shows
 * as "AppOpen".
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

public sealed class DummyAppOpenAd() : DummyFullScreenAd("App Open")
{
    protected override string ShowName => "AppOpen";

    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadAppOpenDelay, Config.LoadAppOpenSuccessfully, Config.ShowAppOpenSuccessfully);
}
