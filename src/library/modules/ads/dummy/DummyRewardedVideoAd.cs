/*
 * Simulates a video that closes as soon as it is shown, with a setting deciding whether it counts
 * as watched.
 */
namespace KorvanelGames.ZantraModule.Services.Dummy;

public sealed class DummyRewardedVideoAd() : DummyFullScreenAd("Rewarded Video")
{
    protected override bool Watched => Config.GiveRewardAfterRewardedVideo;

    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadRewardedVideoDelay, Config.LoadRewardedVideoSuccessfully, Config.ShowRewardedVideoSuccessfully);
}
