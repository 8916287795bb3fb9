using System.Text.Json;

namespace Tavorin.Platform.Billing;

/// <summary>A product as the store sees it: its listing, and whether this player has bought it.</summary>
public sealed class StoreProduct(ProductDefinition definition)
{
    public string Id => definition.Id;

    public ProductKind Kind => definition.Kind;

    public string StoreSpecificId => definition.StoreIds.GetValueOrDefault(BillingClient.Storefront, Id);

    public Listing Listing => BillingClient.Listings.Products.GetValueOrDefault(StoreSpecificId, Listing.None);

    public bool AvailableToPurchase => Listing != Listing.None;

    public bool HasReceipt => Transaction is not null;

    /// <summary>Empty without a purchase.</summary>
    public string Receipt => HasReceipt ? JsonSerializer.Serialize(new { Store = $"{BillingClient.Storefront}", StoreSpecificId, TransactionId }) : "";

    /// <summary>Empty until a payment has been made.</summary>
    public string TransactionId => Transaction?.Id ?? "";

    internal bool IsOwned => Transaction is { HasExpired: false };

    private Transaction? Transaction => BillingClient.Account.Find(StoreSpecificId);

    /// <summary>For a subscription that has a receipt.</summary>
    public SubscriptionInfo GetSubscriptionInfo(string? introductoryPrice) => Transaction is { } bought
        ? new SubscriptionInfo(StoreSpecificId, bought.PurchasedAt, bought.ExpiresAt ?? DateTime.MaxValue, introductoryPrice ?? "")
        : throw new InvalidOperationException($"{Id} has no receipt.");
}
