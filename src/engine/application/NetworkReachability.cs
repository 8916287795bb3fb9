/*
 * Names the network states; Application.IsOnline counts all but NotReachable as online.
 */
namespace Tavorin.Engine;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalAreaNetwork,
}
