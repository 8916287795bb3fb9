/*
 * Names the platforms; Application.IsMobilePlatform counts all but Desktop as mobile.
 */
namespace Tavorin.Engine;

public enum RuntimePlatform
{
    Desktop,
    Android,
    IOS,
}
