using KorvanelGames.PrambleModule.Containers;
using KorvanelGames.PrambleModule.Models;
using Tavorin.Platform.Billing;

namespace KorvanelGames.PrambleModule.Billing;

/// <summary>Sells through the device's store, one request at a time; a request made meanwhile is dropped.</summary>
public sealed partial class StoreBillingService : PurchasingService<StoreBillingService>, IStoreListener
{
    /// <summary>How long a purchase whose answer may have been lost is given to turn up, in seconds.</summary>
    private const double InterruptedPurchaseWait = 5;

    private bool _isBusy;
    private bool _isUserAction;
    private string?[]? _purchaseTags;
    private Routine? _interruptedPurchaseCheck;

    /// <summary>The tags of the player's requests that wait for someone's approval, by product id.</summary>
    private readonly Dictionary<string, string?[]?> _deferred = [];

    public override IapStore Store => BillingClient.Storefront.ToIapStore();

    public override void RequestPurchase(string productId, string?[]? tags)
    {
        if (TryBeginRequest(isUserAction: true, tags))
        {
            Controller.InitiatePurchase(productId);
        }
    }

    public override void RequestRestore()
    {
        if (TryBeginRequest(isUserAction: false, tags: null))
        {
            Extensions.Apple.RestoreTransactions(OnRestoreAnswered);
            Extensions.GooglePlay.RestoreTransactions(OnRestoreAnswered);
        }
    }

    public override IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null) =>
        base.GetProducts(filter).Where(product => Controller.Find(product.Id) is { AvailableToPurchase: true });

    public PurchaseProcessing ProcessPurchase(StoreProduct purchase)
    {
        if (_deferred.Remove(purchase.Id, out var deferredTags))
        {
            // Its request ended when it was deferred; the approval completes the player's own purchase.
            Report(purchase, deferredTags, notifyUser: true);
            return PurchaseProcessing.Complete;
        }

        _interruptedPurchaseCheck?.Stop();
        EndRequest(notifyUser => Report(purchase, _purchaseTags, notifyUser));
        return PurchaseProcessing.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription description) => OnPurchaseFailed(product, description.Reason);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        var code = Extensions.TransactionHistory.LastErrorCode;
        Logger.Error("Purchase Failed (Code: {0}) ({1}): {2} - {3}", code, product.Id, reason, code);
        if (code != StoreErrorCode.None)
        {
            Fail(product, reason);
            return;
        }

        // Without a code the payment may have gone through and only its answer been lost.
        Extensions.Apple.RestoreTransactions(static (_, _) => { });
        _interruptedPurchaseCheck?.Stop();
        _interruptedPurchaseCheck = Scheduler.After(InterruptedPurchaseWait, () => Fail(product, reason), realTime: true);
    }

    /// <summary>
    /// Approval may take days, so the request ends here. The product is remembered with the request's tags, so that its
    /// approval in this run is reported as the purchase that the player asked for.
    /// </summary>
    private void OnPurchaseDeferred(StoreProduct product)
    {
        if (ModuleConfig.SendDeferredEvents)
        {
            Logger.Debug("Purchase deferred. productId: {0}; transactionId: {1}", product.Id, product.TransactionId);
        }

        if (_isUserAction)
        {
            _deferred[product.Id] = _purchaseTags;
        }

        EndRequest();
    }

    private void Report(StoreProduct purchase, string?[]? tags, bool notifyUser)
    {
        if (FindReported(purchase) is { } product)
        {
            var isRenewal = product.Type == ProductType.Subscription && !SubscriptionsContainer.AddSubscription(product.Id);
            var info = new PurchaseInfo { receipt = purchase.Receipt, purchaseTags = tags, purchasedProduct = product };
            RaisePurchased(info, notifyUser, isRenewal);
        }
    }

    private void OnRestoreAnswered(bool succeeded, string? message)
    {
        _isBusy = false;
        if (!succeeded)
        {
            Logger.Error($"Restore failed: {message}");
        }

        RaiseRestoreEnded(succeeded);
        RaiseBusyStateChanged(false);
    }

    private void Fail(StoreProduct failed, PurchaseFailure reason) => EndRequest(notifyUser =>
    {
        if (FindReported(failed) is { } product)
        {
            RaiseFailed(product, (PurchaseFailReason)reason, notifyUser);
        }
    });

    private bool TryBeginRequest(bool isUserAction, string?[]? tags)
    {
        if (_isBusy)
        {
            return false;
        }

        (_isBusy, _isUserAction, _purchaseTags) = (true, isUserAction, tags);
        RaiseBusyStateChanged(true);
        return true;
    }

    /// <summary>Frees the service before any handler runs, so that one may throw, or make the next request.</summary>
    /// <param name="report">Learns whether the player had asked for the purchase.</param>
    private void EndRequest(Action<bool>? report = null)
    {
        var wasUserAction = _isUserAction;
        (_isBusy, _isUserAction) = (false, false);
        if (wasUserAction)
        {
            RaiseBusyStateChanged(false);
        }

        report?.Invoke(wasUserAction);
    }

    private IapProduct? FindReported(StoreProduct reported)
    {
        var product = GetProduct(reported.Id);
        if (product is null)
        {
            Logger.Error($"The store reported \"{reported.Id}\", which is not in the catalogue.");
        }

        return product;
    }
}
