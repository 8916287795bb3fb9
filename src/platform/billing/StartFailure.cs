/*
 * Tells the listener whether the store was unreachable or had nothing to sell.
 */
namespace Tavorin.Platform.Billing;

public enum StartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
}
