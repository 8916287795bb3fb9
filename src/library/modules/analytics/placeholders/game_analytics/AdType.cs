/*
 * Names the kinds of ad for SendAdEvent; a default value is Undefined.
 */
namespace KorvanelGames.VistralModule.GameAnalytics;

public enum AdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
    AppOpen = 7,
}
