/*
 * Available is the zero value, so CloudApp.Dependencies starts out as available.
 */
namespace Tavorin.Platform.Cloud;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
