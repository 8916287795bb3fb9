namespace Tavorin.Platform.Billing;

/// <summary>Stands in for the device's store. It shows a purchase sheet and remembers what was bought, and no money moves.</summary>
public static class BillingClient
{
    public static Storefront Storefront { get; set; } = Storefront.GooglePlay;

    public static PaymentOutcome PaymentOutcome { get; set; }

    public static Responder StartRequest { get; } = new();

    /// <summary>The wait before the purchase sheet opens.</summary>
    public static Responder PurchaseRequest { get; } = new();

    public static Responder RestoreRequest { get; } = new();

    public static StoreAccount Account => field ??= new StoreAccount();

    public static StoreListings Listings => field ??= Resources.Load<StoreListings>($"Config/{nameof(StoreListings)}") ?? new();

    /// <summary>The connection that <see cref="Start"/> made, once it has succeeded.</summary>
    public static StoreController? Controller { get; private set; }

    /// <summary>Connects to the store, which then reports everything that the player owns.</summary>
    /// <param name="googlePlayDeferred">Hears of a purchase on that store that waits for someone's approval.</param>
    public static void Start(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue, Action<StoreProduct>? googlePlayDeferred) =>
        StartRequest.Answer(succeeded =>
        {
            StoreProduct[] products = [.. catalogue.Select(definition => new StoreProduct(definition))];
            if (!succeeded)
            {
                listener.OnInitializeFailed(StartFailure.PurchasingUnavailable, "The store cannot be reached.");
            }
            else if (!products.Any(product => product.AvailableToPurchase))
            {
                listener.OnInitializeFailed(StartFailure.NoProductsAvailable);
            }
            else
            {
                Controller = new StoreController(listener, products);
                Controller.Extensions.GooglePlay.DeferredListener = googlePlayDeferred;
                listener.OnInitialized(Controller, Controller.Extensions);
                Controller.ReportOwned();
            }
        });
}
