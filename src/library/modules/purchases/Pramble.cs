using KorvanelGames.NimbrelModule;
using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;

namespace KorvanelGames.PrambleModule;

/// <summary>
/// Sells the catalogue through the one registered store service. Its events are that service's own, so a service
/// must have registered before a handler is added.
/// </summary>
public sealed partial class Pramble : Module<Pramble, PrambleConfig, PrambleDebugger>
{
    private const string NotReady = "Attempted to use module before initialization. This might crash the app...";

    private static bool _grantSubscribed;

    public static event BusyStateDelegate? BusyStateChanged
    {
        add => RequiredService.BusyStateChanged += value;
        remove => RequiredService.BusyStateChanged -= value;
    }

    /// <summary>By the time a handler runs, the purchase is in the inventory.</summary>
    public static event PurchaseSuccessDelegate? Purchased
    {
        add
        {
            SubscribeGrant();
            RequiredService.Purchased += value;
        }
        remove => RequiredService.Purchased -= value;
    }

    public static event PurchaseFailDelegate? Failed
    {
        add => RequiredService.Failed += value;
        remove => RequiredService.Failed -= value;
    }

    public static event Action? RestoreSuccess
    {
        add => RequiredService.RestoreSuccess += value;
        remove => RequiredService.RestoreSuccess -= value;
    }

    public static event Action? RestoreFailed
    {
        add => RequiredService.RestoreFailed += value;
        remove => RequiredService.RestoreFailed -= value;
    }

    public static event ProductExpireDelegate? Expired
    {
        add => RequiredService.Expired += value;
        remove => RequiredService.Expired -= value;
    }

    public static IPurchasingService? Service { get; private set; }

    private static IPurchasingService RequiredService =>
        Service ?? throw new NullReferenceException("No Pramble Service present in release mode! Please import a pramble service");

    /// <summary>The first service to register is the one that is used.</summary>
    public static void RegisterService(IPurchasingService service) => Service ??= service;

    /// <param name="tags">Free texts that travel with the purchase into its report and its analytics.</param>
    /// <returns>Whether the request reached the service, which still ignores it while busy with another.</returns>
    public static bool TryPurchase(string productId, string?[]? tags = null) =>
        TryRequest(nameof(TryPurchase), service => service.RequestPurchase(productId, tags));

    /// <inheritdoc cref="TryPurchase" path="/returns"/>
    public static bool TryRestore() => TryRequest(nameof(TryRestore), service => service.RequestRestore());

    /// <summary>The products on offer; null before the module is ready, and offline.</summary>
    public static IEnumerable<IapProduct>? GetProducts(Func<IapProduct, bool>? filter = null) =>
        CanLookUp("products") ? RequiredService.GetProducts(filter) : null;

    /// <summary>Null for an unknown id, before the module is ready, and offline.</summary>
    public static IapProduct? GetProduct(string productId) => CanLookUp("product") ? RequiredService.GetProduct(productId) : null;

    public static bool IsPurchased(IapProduct? product)
    {
        if (product?.IapItem is { } item)
        {
            return Pakrin.HasItem(item.Id);
        }

        Instance.Logger.Error(product is null ? "product is null, returning false" : $"{product.Id} has null IapItem, returning false");
        return false;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is null)
        {
            setResult(InitializationResult.FailedToInitialize);
        }

        var service = RequiredService;
        Failed += SendInAppPurchaseFailureAnalytics;
        Purchased += SendInAppPurchaseAnalytics;
        Expired += RemoveRewardsFromIAPRefundOrExpiration;

        Require(Pakrin.Instance, () =>
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                Logger.Info("Service Initialized");
                setResult(result);
            });
        });
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        InitializeDebugger();
        Nimbrel.RegisterConfig(Config);
    }

    /// <summary>Waits for the first scene, by when every service has had its chance to register.</summary>
    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void AutoInitialize() => AutoInitializeIfSet();

    private static void SubscribeGrant()
    {
        if (!_grantSubscribed)
        {
            RequiredService.Purchased += AddPurchasedItemsToPakrin;
            _grantSubscribed = true;
        }
    }

    private static bool TryRequest(string sender, Action<IPurchasingService> request)
    {
        if (!ValidateService($"{sender}: {NotReady}", $"{sender}: There is no internet connection, can't complete the process..."))
        {
            return false;
        }

        request(RequiredService);
        return true;
    }

    private static bool CanLookUp(string subject) =>
        ValidateService($"{NotReady} Returning NULL", $"There is no internet connection, can't get {subject}. Returning NULL");

    private static bool ValidateService(string whenNotReady, string whenOffline)
    {
        if (Instance.Ready && InternetConnectionManager.IsOnline)
        {
            return true;
        }

        Instance.Logger.Error(Instance.Ready ? whenOffline : whenNotReady);
        return false;
    }
}
