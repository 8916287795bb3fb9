using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;

/// <summary>A rewarded unit. Unlike the interstitials, every one of them takes bids.</summary>
/// <param name="logTag">The tag of the initialisation's lines.</param>
/// <param name="subject">What those lines call the object.</param>
public abstract class PreBidRewardedVideoAd(string logTag, string subject)
    : PreBidFullScreenAd(AdNetwork.RewardedVideos, new("Rewarded Video", "OnRewardedAd") { Initialization = (logTag, subject) })
{
    protected sealed override string? AmazonSlotId => ServiceConfig.AmazonRewardedVideoEnabled ? ServiceConfig.AmazonRewardedVideoId : null;
}
