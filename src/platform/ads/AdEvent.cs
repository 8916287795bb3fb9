namespace Tavorin.Platform.Ads;

/// <summary>What an ad unit can report.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    FailedToDisplay,
    Clicked,
    Hidden,
    RevenuePaid,
    ReceivedReward,
    Expanded,
    Collapsed,
}
