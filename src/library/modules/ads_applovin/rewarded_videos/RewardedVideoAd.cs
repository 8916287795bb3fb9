using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;

/// <summary>The older rewarded video, which loads the default unit and hears every unit. The service uses <see cref="UnitRewardedVideoAd"/>.</summary>
public sealed class RewardedVideoAd() : PreBidRewardedVideoAd("[REWARDEDAD]", "ad")
{
    public override string AdUnitId => ServiceConfig.RewardedVideoID;

    protected override void ContinueAfterBid(Action load) => load();
}
