/*
 * ReviewClient returns these instead of throwing; StoreNotFound takes precedence over
 * ErrorRequestingFlow.
 */
namespace Tavorin.Platform.Review;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    StoreNotFound,
}
