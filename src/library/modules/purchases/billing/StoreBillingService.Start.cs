/*
 * Starts the store client and brings the catalogue in line with its answer. Initialize keeps the
 * callback, waits for the services bridge and then starts the client on the main thread with the
 * catalogue's definitions. The client answers through OnInitialized or OnInitializeFailed. On
 * success each offered product hands over its listing and may be reported as expired, and only
 * then does the callback learn of it. Expired needs its handlers before that, which Pramble sees
 * to by subscribing before it initializes the service.
 */
using KorvanelGames.PrambleModule.Containers;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Tolvik.Utilities;
using Tavorin.Platform.Billing;

namespace KorvanelGames.PrambleModule.Billing;

public sealed partial class StoreBillingService
{
    private Action<InitializationResult>? _setResult;

    /// <summary>
    /// Throws until OnInitialized has set it, so a use that comes too early fails with a clear
    /// message instead of a null reference.
    /// </summary>
    private StoreController Controller { get => field ?? throw NotStarted(); set; }

    private StoreExtensions Extensions { get => field ?? throw NotStarted(); set; }

    /// <summary>Takes the store's texts and prices, and its word on what is no longer owned.</summary>
    public void OnInitialized(StoreController controller, StoreExtensions extensions)
    {
        (Controller, Extensions) = (controller, extensions);
        extensions.Apple.DeferredListener = OnPurchaseDeferred;
        foreach (var offered in controller.Products)
        {
            Synchronize(offered);
        }

        _setResult?.Invoke(InitializationResult.Initialized);
    }

    public void OnInitializeFailed(StartFailure error) => FailToStart($": {error}");

    public void OnInitializeFailed(StartFailure error, string message) => FailToStart($". Reason: {error}; Message: {message}");

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        // The bridge's result is not looked at, only that it has come. The definitions are
        // gathered when the queued action runs, not here.
        KGServicesBridge.Instance.WhenReady(_ => MainThreadDispatcher.Instance.Enqueue(() =>
            BillingClient.Start(this, [.. ModuleConfig.Products.Select(StoreMapping.ToDefinition)], googlePlayDeferred: OnPurchaseDeferred)));
    }

    /// <summary>
    /// Runs ahead of Pramble's AutoInitialize, which waits for the first scene and needs a
    /// registered service by then.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Register();

    private static InvalidOperationException NotStarted() => new("The store has not started.");

    private void FailToStart(string details)
    {
        Logger.Error($"Failed to initialize {nameof(StoreBillingService)}{details}");
        _setResult?.Invoke(InitializationResult.FailedToInitialize);
    }

    private void Synchronize(StoreProduct offered)
    {
        if (GetProduct(offered.Id) is not { } product)
        {
            Logger.Warning($"Product \"{offered.Id}\" is defined in app store, but not in game. Is this intentional?");
            return;
        }

        product.SetMetadata(offered.Listing.ToMetadata());
        // A missing receipt ends a non-consumable or a subscription. Consumables match no case and
        // get just their metadata, as does a non-consumable with a receipt.
        switch (product.Type, offered.HasReceipt)
        {
            case (ProductType.NonConsumable, false):
                Logger.Debug($"Product \"{product.Id}\" has no receipt, thus it's expired");
                ExpireProduct(product);
                break;
            case (ProductType.Subscription, false):
                Logger.Warning($"{product.Id} should have a valid receipt");
                ExpireSubscription(product);
                break;
            case (ProductType.Subscription, true):
                // The introductory prices are looked up by the store's own id, and a product
                // without one passes the default value.
                var info = offered.GetSubscriptionInfo(Extensions.Apple.IntroductoryPrices.GetValueOrDefault(offered.StoreSpecificId));
                if (info.IsExpired)
                {
                    ExpireSubscription(product);
                }

                LogSubscription(info);
                break;
        }
    }

    private void ExpireSubscription(IapProduct product)
    {
        Logger.Debug("Product \"{0} - {1} ({2})\" has expired!", product.Id, product.Metadata.Title, product.Type);
        ExpireProduct(product);
    }

    /// <summary>A subscription can end only if this device knew it as active.</summary>
    private void ExpireProduct(IapProduct product)
    {
        // The removal stands first so that it is tried whatever the type. A subscription this
        // device didn't know fails both tests and raises nothing. A non-consumable without a
        // receipt passes the second test at every start, and the inventory handler ignores it when
        // nothing is owned.
        if (SubscriptionsContainer.RemoveSubscription(product.Id) || product.Type != ProductType.Subscription)
        {
            RaiseExpired(product);
        }
    }

    private void LogSubscription(SubscriptionInfo info)
    {
        (string Label, object Value)[] lines =
        [
            ("product id is: ", info.ProductId),
            ("purchase date is: ", info.PurchaseDate),
            ("subscription next billing date is: ", info.ExpireDate),
            ("is subscribed? ", info.IsSubscribed),
            ("is expired? ", info.IsExpired),
            ("is cancelled? ", info.IsCancelled),
            ("product is in free trial period? ", info.IsFreeTrial),
            ("product is auto renewing? ", info.IsAutoRenewing),
            ("subscription remaining valid time until next billing date is: ", info.RemainingTime),
            ("is this product in introductory price period? ", info.IsIntroductoryPricePeriod),
            ("the product introductory localized price is: ", info.IntroductoryPrice),
            ("the product introductory price period is: ", info.IntroductoryPricePeriod),
            ("the number of product introductory price period cycles is: ", info.IntroductoryPricePeriodCycles),
        ];
        foreach (var (label, value) in lines)
        {
            Logger.Debug("{0}{1}", label, value);
        }
    }
}
