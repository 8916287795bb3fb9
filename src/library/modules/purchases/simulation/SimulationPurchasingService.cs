using KorvanelGames.PrambleModule.Models;
using KorvanelGames.Tolvik;

namespace KorvanelGames.PrambleModule.Simulation;

/// <summary>
/// Answers every request by itself, as <see cref="SimulationConfig"/> says. No load hook registers it: to use it,
/// register it before the real store does.
/// </summary>
public sealed class SimulationPurchasingService : PurchasingService<SimulationPurchasingService>
{
    private const float ShortestDelay = 1;
    private const float ShortestSubscription = 60;

    public override IapStore Store => Settings.store;

    private static SimulationConfig Settings => ModuleConfig.SimulationConfig;

    public override void RequestPurchase(string productId, string?[]? tags)
    {
        var product = GetProduct(productId) ?? throw new ArgumentException($"{productId} is not in the catalogue.", nameof(productId));
        var mode = Settings.purchaseMode;
        Request(mode, succeeded =>
        {
            if (succeeded)
            {
                RaisePurchased(new PurchaseInfo { purchaseTags = tags, purchasedProduct = product }, notifyUser: true, isRenewal: false);
            }
            else
            {
                RaiseFailed(product, Settings.failReason, notifyUser: true);
            }
        });

        if (product.Type == ProductType.Subscription && Succeeds(mode))
        {
            After(mode, ShortestSubscription, Settings.subscriptionExpireDuration, () => RaiseExpired(product));
        }
    }

    public override void RequestRestore() => Request(Settings.restoreMode, RaiseRestoreEnded);

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Answer(Settings.initMode, succeeded => setResult(succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize));

    private static bool Succeeds(SimulationMode mode) => mode is SimulationMode.Ok or SimulationMode.OkDelayed;

    private static void Answer(SimulationMode mode, Action<bool> answer)
    {
        if (Enum.IsDefined(mode))
        {
            After(mode, ShortestDelay, Settings.operationDelay, () => answer(Succeeds(mode)));
        }
    }

    private static void After(SimulationMode mode, float shortest, float whenDelayed, Action action)
    {
        var isDelayed = mode is SimulationMode.OkDelayed or SimulationMode.FailDelayed;
        Scheduler.After(isDelayed ? Math.Max(shortest, whenDelayed) : shortest, action, realTime: true);
    }

    private void Request(SimulationMode mode, Action<bool> onAnswer)
    {
        RaiseBusyStateChanged(true);
        Answer(mode, succeeded =>
        {
            RaiseBusyStateChanged(false);
            onAnswer(succeeded);
        });
    }
}
