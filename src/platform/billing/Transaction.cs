namespace Tavorin.Platform.Billing;

/// <summary>The store's record of one purchase. Times are UTC; only a subscription expires.</summary>
public sealed record Transaction(string Id, DateTime PurchasedAt, DateTime? ExpiresAt)
{
    internal bool HasExpired => ExpiresAt <= Time.UtcNow;
}
