/*
 * Takes a purchase from request to outcome and tells one listener how it ended. InitiatePurchase
 * checks the product and opens the sheet; Buy leads to Pay, which acts on the configured
 * PaymentOutcome. Where money is taken, ChargeAsync records the purchase in the account before
 * anyone hears of it. Report hands purchases to the listener, both new ones and those found again
 * later, while Fail and Interrupt set LastErrorCode before they call it.
 */
namespace Tavorin.Platform.Billing;

/// <summary>A live connection to the store.</summary>
public sealed class StoreController
{
    private readonly IStoreListener _listener;
    /// <summary>
    /// Recorded purchases that the listener was told had failed; each stays here until Report
    /// delivers it.
    /// </summary>
    private readonly List<StoreProduct> _lost = [];
    private readonly Queue<StoreProduct> _deferred = [];

    /// <summary>
    /// The right-hand side is evaluated first, so the StoreExtensions constructor runs before
    /// Products and the listener are set and must not read them.
    /// </summary>
    internal StoreController(IStoreListener listener, IReadOnlyList<StoreProduct> products) =>
        (_listener, Products, Extensions) = (listener, products, new StoreExtensions(this));

    public IReadOnlyList<StoreProduct> Products { get; }

    internal StoreExtensions Extensions { get; }

    public StoreProduct? Find(string id) => Products.FirstOrDefault(product => product.Id == id);

    /// <summary>Asks the player to confirm. The listener hears how it ended.</summary>
    public void InitiatePurchase(string id) => BillingClient.PurchaseRequest.Answer(reached =>
    {
        // Looked up when the store answers, so the checks below see the state of that moment, not
        // of the call.
        var product = Find(id);
        if (product is not { AvailableToPurchase: true })
        {
            // The listener needs a product even for an unknown id, so a placeholder carries that
            // id.
            product ??= new StoreProduct(new ProductDefinition(id, ProductKind.Consumable, new Dictionary<Storefront, string>()));
            Fail(product, PurchaseFailure.ProductUnavailable, StoreErrorCode.ItemUnavailable);
        }
        else if (!reached)
        {
            Fail(product, PurchaseFailure.PurchasingUnavailable, StoreErrorCode.ServiceUnavailable);
        }
        else if (product.IsOwned)
        {
            Fail(product, PurchaseFailure.DuplicateTransaction, StoreErrorCode.ItemAlreadyOwned);
        }
        else
        {
            PurchaseSheet.Show(
                product.Listing,
                onBuy: () => Pay(product),
                onCancel: () => Fail(product, PurchaseFailure.UserCancelled, StoreErrorCode.UserCancelled));
        }
    });

    /// <summary>Lets the purchases that were waiting for approval go through.</summary>
    public async void ApproveDeferred()
    {
        while (_deferred.TryDequeue(out var product))
        {
            await ChargeAsync(product, Report);
        }
    }

    /// <summary>
    /// The list of owned products is complete before the first report, because Report can remove a
    /// consumable from the account.
    /// </summary>
    internal void ReportOwned() => Products.Where(product => product.IsOwned).ToList().ForEach(Report);

    /// <summary>
    /// Report removes from _lost, so the loop has to run over a copy.
    /// </summary>
    internal void ReportLost() => _lost.ToList().ForEach(Report);

    private async void Pay(StoreProduct product)
    {
        // Read after the sheet has closed, so a change made while it is open still counts.
        switch (BillingClient.PaymentOutcome)
        {
            case PaymentOutcome.Approve:
                await ChargeAsync(product, Report);
                break;
            case PaymentOutcome.Decline:
                Fail(product, PurchaseFailure.PaymentDeclined, StoreErrorCode.PaymentDeclined);
                break;
            case PaymentOutcome.Defer:
                // Nothing is recorded yet; the charge waits for ApproveDeferred.
                _deferred.Enqueue(product);
                Extensions.Current.DeferredListener?.Invoke(product);
                break;
            case PaymentOutcome.LoseAnswer:
                await ChargeAsync(product, LoseAnswer);
                break;
            case PaymentOutcome.LoseRequest:
                Interrupt(product);
                break;
        }
    }

    private async Task ChargeAsync(StoreProduct product, Action<StoreProduct> onCharged)
    {
        if (await BillingClient.Account.RecordAsync(product))
        {
            onCharged(product);
        }
        else
        {
            Fail(product, PurchaseFailure.PurchasingUnavailable, StoreErrorCode.ServiceUnavailable);
        }
    }

    private void Report(StoreProduct product)
    {
        _lost.Remove(product);
        // Only a completed consumable leaves the account. A pending one stays on record, as do the
        // other kinds.
        if (_listener.ProcessPurchase(product) == PurchaseProcessing.Complete && product.Kind == ProductKind.Consumable)
        {
            BillingClient.Account.Remove(product.StoreSpecificId);
        }
    }

    private void LoseAnswer(StoreProduct product)
    {
        // Added before the listener hears of the failure, so a ReportLost made from its handler
        // already finds the product.
        _lost.Add(product);
        Interrupt(product);
    }

    private void Interrupt(StoreProduct product)
    {
        // Overwrites the code of any earlier failure, which would otherwise seem to explain this
        // one.
        Extensions.TransactionHistory.LastErrorCode = StoreErrorCode.None;
        _listener.OnPurchaseFailed(product, new PurchaseFailureDescription(PurchaseFailure.Unknown, "The connection was lost."));
    }

    private void Fail(StoreProduct product, PurchaseFailure reason, StoreErrorCode code)
    {
        Extensions.TransactionHistory.LastErrorCode = code;
        _listener.OnPurchaseFailed(product, reason);
    }
}
