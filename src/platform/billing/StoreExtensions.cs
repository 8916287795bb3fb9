namespace Tavorin.Platform.Billing;

/// <summary>What the stores offer beyond buying.</summary>
public sealed class StoreExtensions
{
    internal StoreExtensions(StoreController controller) => (Apple, GooglePlay) = (new(controller), new(controller));

    public VendorExtension Apple { get; }

    public VendorExtension GooglePlay { get; }

    public TransactionHistory TransactionHistory { get; } = new();

    /// <summary>The extension of the store in use.</summary>
    internal VendorExtension Current => BillingClient.Storefront is Storefront.AppleAppStore or Storefront.MacAppStore ? Apple : GooglePlay;
}
