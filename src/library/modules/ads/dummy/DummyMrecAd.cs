/*
 * Simulates a medium rectangle that reports itself disabled, although a direct Load or Show still
 * follows its settings.
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

public sealed class DummyMrecAd() : DummyPartialScreenAd("Mrec")
{
    public override bool Enabled => false;

    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadMrecDelay, Config.LoadMrecSuccessfully, Config.ShowMrecSuccessfully);
}
