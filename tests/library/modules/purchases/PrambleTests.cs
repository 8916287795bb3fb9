/*
 * Checks the purchase module against the test store and the simulated one: refusals, analytics,
 * rewards, refunds and expiry. Most tests build a Shop, which loads the modules, records the
 * module's announcements as short words and completes Pakrin before Pramble. Buy and TakeEvents
 * then step the game and hand back what was announced, clearing the record. Analytics are read
 * from AnalyticsJournal, where entries from the start have to be skipped.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.PrambleModule.Simulation;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Billing;
using static Tavorin.Library.Tests.Modules.Purchases.Shop;

namespace Tavorin.Library.Tests.Modules.Purchases;

public class PrambleTests
{
    [Theory]
    [InlineData(true, "TryPurchase: Attempted to use module before initialization.")]
    [InlineData(false, "TryPurchase: There is no internet connection")]
    public void NothingReachesAStoreThatFailedOrIsOutOfReach(bool storeFails, string error) => Scenario.Run(game =>
    {
        _ = new Shop(game, () => BillingClient.StartRequest.Fails = storeFails);
        // The connection is cut only after the shop has started, so the second case fails for lack
        // of a network and not for lack of a start.
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.Wait(3);

        Assert.False(Pramble.TryPurchase(NoAds));
        Assert.False(Pramble.TryRestore());
        Assert.Null(Pramble.GetProducts());
        Assert.Equal(1, game.Logged(error));
    });

    [Fact]
    public void WithoutAServiceTheStartFailsAloud() => Scenario.Run(game =>
    {
        // An empty configuration names no service. Initialize throws, yet WhenReady's callback
        // still runs and Ready stays false.
        game.Start(arrange: () => Resources.Replace("Config/PrambleConfig", new PrambleConfig()));
        var reported = false;
        Pramble.Instance.WhenReady(_ => reported = true);

        Assert.StartsWith("No Pramble Service present", Assert.Throws<NullReferenceException>(Pramble.Instance.Initialize).Message);
        Assert.Equal((true, false), (reported, Pramble.Instance.Ready));
    });

    [Theory]
    [InlineData(false, "analytics", "monetization analytics")]
    [InlineData(true, "attribution analytics", "monetization attribution attribution analytics")]
    public void OnlyThePlayersOwnRequestsAreReported(bool toAdjust, string onFailure, string onPurchase) => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        Pramble.Config.SendIapAnalyticsToAdjust = toAdjust;
        var earlier = AnalyticsJournal.Entries.Count;

        shop.Buy(button: "Cancel");
        // Blank and null tags are dropped, so only "shop" reaches the monetization entry.
        shop.Buy(tags: ["", " ", null, "shop"]);
        Pramble.TryRestore();
        game.Wait(1);

        var sent = AnalyticsJournal.Entries.Skip(earlier).ToLookup(entry => entry.Service);
        // The cancelled purchase comes first, then the completed one; the restore adds no entry.
        // The setting adds one attribution entry to each, so a purchase then has two.
        Assert.Equal($"{onFailure} {onPurchase}", string.Join(' ', AnalyticsJournal.Entries.Skip(earlier).Select(entry => entry.Service)));
        Assert.Equal(["iap_noads_usercancelled", "iap_noads"], sent["analytics"].Select(entry => entry.Event));
        Assert.Equal("shop", sent["monetization"].Single()["tags"]);
    });

    [Fact]
    public void RestoresTopUpAndRefundsTakeBackEverythingButGifts() => Scenario.Run(game =>
    {
        game.LoadModules();
        var gold = Stock("gold", ProductType.NonConsumable, Reward("coin", 5), null, Reward("gift", 2, giveAndForget: true));
        var silver = Stock("silver", ProductType.NonConsumable, Reward("coin", 5), Reward("gift", 1, giveAndForget: true));
        game.Complete(Pakrin.Instance);

        // Gold gives 5 coins and 2 gifts. Silver, reported without being asked for, adds 5 coins
        // but no gift. After 3 coins are spent, a renewal of gold leaves 7. Asking for gold again
        // fills up to the 10 that both products grant, not to 12, and gives no second gift.
        Assert.Equal((1, 5, 2), Report(gold, asked: true));
        Assert.Equal((1, 10, 2), Report(silver, asked: false));
        Pakrin.RemoveItem("coin", 3);
        Assert.Equal((1, 7, 2), Report(gold, asked: false, isRenewal: true));
        Assert.Equal((1, 10, 2), Report(gold, asked: true));

        Pakrin.AddItem("gold", 1);
        Pakrin.AddItem("coin", 1);
        Pramble.RemoveRewardsFromIAPRefundOrExpiration(gold);
        Pramble.RemoveRewardsFromIAPRefundOrExpiration(gold);
        // There were 2 gold and 11 coins before the two removals. Both gold and 10 coins are
        // taken, and the 2 gifts stay. The null reward is logged once in all.
        Assert.Equal((0, 1, 2), Holdings());
        Assert.Equal(1, game.Logged("Reward is invalid for this product: gold"));

        static (int, int, int) Report(IapProduct product, bool asked, bool isRenewal = false)
        {
            Pramble.AddPurchasedItemsToPakrin(new PurchaseInfo { purchasedProduct = product }, asked, isRenewal);
            return Holdings();
        }

        static (int, int, int) Holdings() => (Pakrin.GetOwnedQuantity("gold"), Pakrin.GetOwnedQuantity("coin"), Pakrin.GetOwnedQuantity("gift"));
    });

    /// <summary>
    /// Ok answers after one second whatever the delay. OkDelayed also takes one second when set to
    /// 0.2, and FailDelayed takes its full three.
    /// </summary>
    [Theory]
    [InlineData(SimulationMode.Ok, 3, 1, "bought")]
    [InlineData(SimulationMode.OkDelayed, 0.2f, 1, "bought")]
    [InlineData(SimulationMode.FailDelayed, 3, 3, "PaymentDeclined")]
    public void TheSimulatedStoreAnswersEveryRequestAsSet(SimulationMode mode, float delay, float seconds, string answer) => Scenario.Run(game =>
    {
        var shop = new Shop(game, () =>
        {
            SimulationPurchasingService.Register();
            Stock("club", ProductType.Subscription);
            Pramble.Config.simulationConfig = new()
            {
                purchaseMode = mode,
                restoreMode = SimulationMode.Fail,
                operationDelay = delay,
                subscriptionExpireDuration = 10,
                failReason = PurchaseFailReason.PaymentDeclined,
            };
        });

        Pramble.TryPurchase(NoAds);
        Pramble.TryPurchase("club");
        // Both requests are open together, so each announces its own busy and idle.
        Assert.Equal(["busy", "busy"], shop.TakeEvents(after: seconds - 0.1));
        Assert.Equal(["idle", answer, "idle", answer], shop.TakeEvents(after: 0.2));

        Pramble.TryRestore();
        // This wait ends 59.1 seconds after the requests and the next at 61.1. The subscription
        // expires between the two, although its duration is set to 10; a failed purchase has
        // nothing to expire.
        Assert.Equal(["busy", "idle", "not restored"], shop.TakeEvents(after: 59 - seconds));
        Assert.Equal(answer == "bought", shop.TakeEvents(after: 2) is ["expired club"]);
    });

    [Fact]
    public void ATesterCanBuyFromTheDebugPage() => Scenario.Run(game =>
    {
        _ = new Shop(game);
        var page = game.OpenDebugPage("Pramble");

        page.Press(NoAds);
        game.Tap("PurchaseSheet/Buy");
        game.Wait(1);

        // Both rows must show true: the billing service, and the product that was just bought.
        Assert.Equal([true, true], page.OfType<DebugRow>().Where(row => row.Name is "StoreBillingService" or NoAds).Select(row => row.Value));
    });
}
