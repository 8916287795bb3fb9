/*
 * Picks the several-unit or the one-unit rewarded video once, at construction, and lets the base
 * selector forward requests to it through the gate.
 */
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;

/// <summary>The service's rewarded video.</summary>
public sealed class BusinessRewardedVideoAd() : FullScreenAdSelector(Choose(), LogTag, new()
{
    BlockedLine = $"{LogTag} Loading is blocked! Any load request will be carried out when unblocked",
    UnblockedLine = $"{LogTag} Loading is no longer blocked!",
    ReplayedLine = $"{LogTag} Load was requested while blocked, load now...",
})
{
    private const string LogTag = "[REWARDEDBUSINESS]";

    // Current is written through its ToString. The several-unit object answers with its selected
    // unit's text, so both choices log "UnitRewardedVideoAd", or nothing when the list of units is
    // empty.
    protected override (string Initialize, string Load, string Show) Lines =>
        ($"Init request for ad {Current}", $"Load request for ad {Current}", $"Show request for ad {Current}");

    private static IAdFullScreen Choose() => ServiceConfig.UseRewardedVideoRevenueOptimization
        ? new MultiRewardedVideoAd(ServiceConfig.RewardedVideoAdUnitIds)
        : new UnitRewardedVideoAd(ServiceConfig.RewardedVideoID);
}
