namespace Tavorin.Platform.Billing;

/// <summary>The store's own word on a failed purchase.</summary>
public enum StoreErrorCode
{
    None,
    UserCancelled,
    ItemUnavailable,
    ItemAlreadyOwned,
    PaymentDeclined,
    ServiceUnavailable,
}
