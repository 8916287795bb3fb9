namespace Tavorin.Platform.Ads;

/// <summary>A unit whose ad covers the game, and is used up by one show.</summary>
public sealed class FullScreenUnit(AdFormat format, string id) : AdUnit(format, id)
{
    /// <summary>The seconds that a rewarded video must be watched.</summary>
    public const int RewardSeconds = 5;

    /// <summary>Makes every show fail and lose its ad.</summary>
    public bool FailsToDisplay { get; set; }

    public bool IsReady => Ad is not null;

    /// <summary>The unit whose ad covers the game now.</summary>
    public static FullScreenUnit? OnScreen { get; private set; }

    /// <summary>May be called from any thread.</summary>
    public void Load() => Loading.Answer(answered => Fill(answered));

    public void Show(string? placement, string? customData)
    {
        (Placement, CustomData) = (placement, customData);
        if (OnScreen is not null || Ad is null)
        {
            FailToDisplay(Ad is null ? AdError.NotReady : AdError.AnotherAdIsShowing);
            return;
        }

        var ad = Ad with { Placement = placement ?? "" };
        Ad = null;
        if (FailsToDisplay)
        {
            FailToDisplay(AdError.BrokenCreative);
            return;
        }

        OnScreen = this;
        FullScreenAdView.Open(
            ad,
            onClick: () => Report(AdEvent.Clicked, ad),
            onReward: Format == AdNetwork.RewardedVideos ? () => Format.Report(new(AdEvent.ReceivedReward, Id, ad, Reward: new("reward", 1))) : null,
            onClose: () =>
            {
                OnScreen = null;
                Report(AdEvent.Hidden, ad);
            });
        Report(AdEvent.Displayed, ad);
        Report(AdEvent.RevenuePaid, ad);
    }

    private void FailToDisplay(AdError error) => Format.Report(new(AdEvent.FailedToDisplay, Id, Error: error));
}
