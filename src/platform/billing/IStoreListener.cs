namespace Tavorin.Platform.Billing;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(StoreController controller, StoreExtensions extensions);

    void OnInitializeFailed(StartFailure error);

    void OnInitializeFailed(StartFailure error, string message);

    /// <summary>A product was bought, just now or before: what is owned is reported again at every start and restore.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription description);
}
