namespace Tavorin.Platform.Ads;

/// <summary>Why an ad was not loaded or not shown.</summary>
public enum AdError
{
    NoFill = 100,
    Offline = 101,
    ServerError = 102,
    NotReady = 200,
    AnotherAdIsShowing = 201,
    BrokenCreative = 202,
}
