/*
 * Ties the rewarded flow to one trimmed unit id.
 */
using Tavorin.Platform.Ads;

namespace KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;

/// <summary>One rewarded unit.</summary>
public sealed class UnitRewardedVideoAd(string adUnitId) : PreBidRewardedVideoAd("[UNITREWARDEDAD]", "ad: " + adUnitId.Trim())
{
    public override string AdUnitId { get; } = adUnitId.Trim();

    public override string ToString() => nameof(UnitRewardedVideoAd);

    /// <summary>
    /// Without this filter, another unit's reward or load result would change this object's state.
    /// </summary>
    protected override bool Takes(AdReport report) => report.UnitId == AdUnitId;
}
