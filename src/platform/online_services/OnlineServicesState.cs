/*
 * OnlineServicesClient starts at Uninitialized, the zero value, until InitializeAsync is called.
 */
namespace Tavorin.Platform.OnlineServices;

public enum OnlineServicesState
{
    Uninitialized,
    Initializing,
    Initialized,
}
