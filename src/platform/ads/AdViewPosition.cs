/*
 * Chooses an inline ad's screen anchor: the bottom edge or middle.
 */
namespace Tavorin.Platform.Ads;

public enum AdViewPosition
{
    BottomCenter,
    Centered,
}
