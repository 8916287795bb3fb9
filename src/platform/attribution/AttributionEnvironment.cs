/*
 * Tells the client which environment it starts in.
 */
namespace Tavorin.Platform.Attribution;

public enum AttributionEnvironment
{
    Sandbox = 0,
    Production = 1,
}
