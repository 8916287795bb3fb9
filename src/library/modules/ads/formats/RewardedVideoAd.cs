namespace KorvanelGames.ZantraModule;

/// <summary>The video that the player chooses to watch for a reward. It has no cap, and outlives the no-ads item.</summary>
public sealed class RewardedVideoAd() : FullScreenAdFacade("Rewarded Video")
{
    private (Action? OnWatched, Action? OnAborted) _callbacks;

    internal override RevenueEvents RevenueEvents =>
        new(Config.RewardedVideoEcpmEventThresholds, Config.RewardedVideoCumulativeRevenueEventThresholds, Config.CustomRewardedVideoRevenueEventsToFirebase);

    protected override IAd? Current => Zantra.Service?.RewardedVideo;

    protected override bool RemovedByNoAds => false;

    protected override bool AutoLoadAfterClose => Config.AutoLoadRewardedVideoAfterClose;

    public override void Show(string? adTag) => Show(null, null, adTag);

    /// <summary>
    /// Shows the video without any guard: test <see cref="AdRelay.IsLoaded"/> first. One callback runs, ahead of the
    /// events, unless another show replaces both.
    /// </summary>
    public void Show(Action? onSuccessCallback, Action? onFailCallback, string? adTag = null)
    {
        _callbacks = (onSuccessCallback, onFailCallback);
        Current?.Show(adTag);
    }

    protected override void LoadNext() => AutoLoad(nameof(Config.AutoLoadRewardedVideoAfterClose), "rewarded video");

    protected override void OnClosed(bool watched)
    {
        AnswerCaller(watched);
        base.OnClosed(watched);
    }

    protected override void OnFailedToShow()
    {
        AnswerCaller(watched: false);
        base.OnFailedToShow();
        if (AutoLoadAfterClose)
        {
            LoadNext();
        }
    }

    private void AnswerCaller(bool watched)
    {
        // Cleared before the call, so that a callback which shows another video keeps its new callbacks.
        var callback = watched ? _callbacks.OnWatched : _callbacks.OnAborted;
        _callbacks = default;
        callback?.Invoke();
    }
}
