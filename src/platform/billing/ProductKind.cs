/*
 * Decides whether a purchase expires or is used up once granted.
 */
namespace Tavorin.Platform.Billing;

public enum ProductKind
{
    Consumable,
    NonConsumable,
    Subscription,
}
