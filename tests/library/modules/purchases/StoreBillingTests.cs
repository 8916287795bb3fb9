/*
 * Runs purchases, restores, refunds and renewals through Pramble against a simulated billing
 * client and checks what the player ends up owning. Inside a Scenario.Run, a test builds a Shop,
 * starts a purchase or restore, and compares the event words the shop collected, in order, with
 * the expected ones. Pakrin is then asked about the items. PaymentOutcome and the request switches
 * are static state of the client, so they must be set before the purchase they should affect.
 * Tests about later starts run several scenarios on one DataFolder, which carries saved state from
 * run to run.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Containers;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Billing;
using static Tavorin.Library.Tests.Modules.Purchases.Shop;

namespace Tavorin.Library.Tests.Modules.Purchases;

public class StoreBillingTests
{
    [Fact]
    public void APurchaseIsOnDiskAndInTheInventoryBeforeAnyoneHearsOfIt() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        var secured = false;
        // The handler samples the inventory and the account file at the moment the event fires.
        // Checking after Buy would pass even if the grant or the write came after the event.
        Pramble.Purchased += (_, _, _) =>
            secured = Pakrin.HasItem(NoAdsItem) && File.ReadAllText(Path.Combine(game.Host.DataPath, StoreAccount.FileName)).Contains(NoAds);

        // Asks once directly, just before Buy asks as well. The single "busy" and the single
        // counted request show that overlapping calls lead to one purchase.
        Pramble.TryPurchase(NoAds);
        Assert.Equal(["busy", "idle", "bought"], shop.Buy());

        Assert.True(secured);
        Assert.Equal(1, BillingClient.PurchaseRequest.Requests);
        Assert.Equal("$2.99", Pramble.GetProduct(NoAds)!.Metadata.LocalizedPriceString);
        Assert.False(game.Sees("PurchaseSheet"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The third value holds the words Buy returns, the fourth those that come only after a longer
    /// wait. A lost request ends its busy state late, with "idle Unknown", while a deferred one
    /// goes idle with neither a failure nor a purchase.
    /// </summary>
    [Theory]
    [InlineData("Cancel", PaymentOutcome.Approve, "busy idle UserCancelled", "")]
    [InlineData("Buy", PaymentOutcome.Decline, "busy idle PaymentDeclined", "")]
    [InlineData("Buy", PaymentOutcome.Defer, "busy idle", "")]
    [InlineData("Buy", PaymentOutcome.LoseRequest, "busy", "idle Unknown")]
    public void ARequestThatBuysNothingLeavesTheShopOpen(string button, PaymentOutcome outcome, string soon, string later) => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        BillingClient.PaymentOutcome = outcome;

        Assert.Equal(soon, string.Join(' ', shop.Buy(button: button)));
        // The first wait must stay silent and the second may bring the late words. For a lost
        // request this places the failure after 4 and no later than 5.
        Assert.Empty(shop.TakeEvents(after: 4));
        Assert.Equal(later, string.Join(' ', shop.TakeEvents(after: 1)));
        Assert.False(Pakrin.HasItem(NoAdsItem));

        // The outcome stays as set until changed. Buying again with approval proves that the
        // earlier request did not leave the shop blocked.
        BillingClient.PaymentOutcome = PaymentOutcome.Approve;
        Assert.Contains("bought", shop.Buy());
    });

    [Fact]
    public void APurchaseWhoseAnswerWasLostIsFoundAndNeverFails() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        BillingClient.PaymentOutcome = PaymentOutcome.LoseAnswer;

        Assert.Equal(["busy", "idle", "bought"], shop.Buy());
        // Waits beyond the time at which a lost request reports its failure in the test above, so
        // a late failure following "bought" would be caught.
        Assert.Empty(shop.TakeEvents(after: 6));
    });

    [Fact]
    public void ADeferredPurchaseIsGrantedAndReportedAsThePlayersOwnWhenApproved() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        BillingClient.PaymentOutcome = PaymentOutcome.Defer;
        shop.Buy(tags: ["shop"]);
        // Approval adds to the same journal as the request, so the count taken here separates the
        // entries that approval causes.
        var earlier = AnalyticsJournal.Entries.Count;

        BillingClient.Controller!.ApproveDeferred();
        Assert.Equal(["bought"], shop.TakeEvents(after: 1));
        Assert.True(Pakrin.HasItem(NoAdsItem));
        // The "shop" tag given to Buy is still on the monetization entry, although approval came
        // later. The analytics entry has no tags, hence the space at the end of its text.
        Assert.Equal(["monetization purchase shop", "analytics iap_noads "], AnalyticsJournal.Entries.Skip(earlier).Select(entry => $"{entry.Service} {entry.Event} {entry["tags"]}"));

        // A later report of the same purchase, at a start or a restore, is no longer the player's request.
        Pramble.TryRestore();
        Assert.Equal(["busy", "reported", "restored", "idle"], shop.TakeEvents(after: 1));
    });

    [Fact]
    public void APurchaseThatCannotBeRecordedFails() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        // A directory under the account file's name makes writing that file fail, so the purchase
        // cannot be recorded and no item may be granted.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.Host.DataPath, StoreAccount.FileName));

        Assert.Equal(["busy", "idle", "PurchasingUnavailable"], shop.Buy());
        Assert.False(Pakrin.HasItem(NoAdsItem));
        // Delete without recursion throws if the directory holds anything, so it also shows that
        // nothing was put inside.
        obstacle.Delete();
    });

    [Fact]
    public void TheStoreGivesBackALostItemAndTakesBackARefundedOne()
    {
        using var folder = new DataFolder();
        // The first run buys, the second starts with a damaged inventory entry, and the third
        // starts after a refund. The refund is made once the second start is over, so the third is
        // the first start to see it.
        Scenario.Run(folder.Path, game => new Shop(game).Buy());
        Scenario.Run(folder.Path, game =>
        {
            // The item can come back only through the store here. It is "reported", not "bought",
            // because no request was made in this run.
            Assert.Equal(["reported"], new Shop(game, () => Preferences.SetString("pakrin", "damaged")).AtStart);
            Assert.True(Pakrin.HasItem(NoAdsItem));
            BillingClient.Account.Refund(NoAds);
        });
        Scenario.Run(folder.Path, game =>
        {
            Assert.Equal([$"expired {NoAds}"], new Shop(game).AtStart);
            Assert.False(Pakrin.HasItem(NoAdsItem));
        });
    }

    [Fact]
    public void ARestoreReportsWhatIsOwnedAndAnswersOnce() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        shop.Buy();

        Pramble.TryRestore();
        Assert.Equal(["busy", "reported", "restored", "idle"], shop.TakeEvents(after: 1));
        // Only the second restore fails. It must answer "not restored" and must not report the
        // owned product again.
        BillingClient.RestoreRequest.Fails = true;
        Pramble.TryRestore();
        Assert.Equal(["busy", "not restored", "idle"], shop.TakeEvents(after: 1));
        Pramble.TryPurchase(NoAds);
        Assert.Equal(["busy", "idle", "DuplicateTransaction"], shop.TakeEvents(after: 1));
    });

    [Fact]
    public void AConsumableIsUsedUpAndCanBeBoughtAgain() => Scenario.Run(game =>
    {
        var shop = new Shop(game, () => Stock("pack", ProductType.Consumable, Reward("hint", 3, giveAndForget: true)));
        shop.Buy("pack");
        shop.Buy("pack");
        Pramble.TryRestore();

        Assert.DoesNotContain("reported", shop.TakeEvents(after: 1));
        // Two packs of three hints give 2 and 6. A consumable reported again by the restore would
        // raise these numbers.
        Assert.Equal((2, 6), (Pakrin.GetOwnedQuantity("pack"), Pakrin.GetOwnedQuantity("hint")));
    });

    [Fact]
    public void ASubscriptionRenewsAndThenExpiresOnce()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            var shop = OpenClub(game);
            Assert.Empty(shop.AtStart);
            Assert.Contains("bought", shop.Buy("club"));
            // The saved list of active ids is what lets the next start say "renewed" instead of
            // treating the club as new.
            Assert.Equal("""{"activeSubscriptions":["club"]}""", Preferences.GetString("prambleSubscriptions"));
        });
        Scenario.Run(folder.Path, game =>
        {
            Assert.Equal(["renewed"], OpenClub(game).AtStart);

            // Every run starts at the same time of day, so the end must lie before it.
            game.Host.UtcNow -= TimeSpan.FromHours(1);
            BillingClient.Account.Expire("club");
        });
        Scenario.Run(folder.Path, game =>
        {
            Assert.Equal(["expired club"], OpenClub(game).AtStart);
            Assert.False(Pakrin.HasItem("club"));
        });
        // The expiry was told in the previous run, so a further start has to be silent.
        Scenario.Run(folder.Path, game => Assert.Empty(OpenClub(game).AtStart));

        static Shop OpenClub(TestGame game) => new(game, () =>
        {
            // Clearing the products first leaves the club as the only one, so AtStart holds no
            // words about others.
            Pramble.Config.products.Clear();
            Stock("club", ProductType.Subscription);
        });
    }

    [Fact]
    public void AnUnreadableSubscriptionsEntryDoesNotStopTheStart() => Scenario.Run(game =>
    {
        _ = new Shop(game, () => Preferences.SetString("prambleSubscriptions", "[1"));

        Assert.True(Pramble.Instance.Ready);
        Assert.Contains("subscriptions", Assert.Single(game.Errors));
        // The ids are "a", "b", "a": the first two are new and give true, the repeated one gives
        // false.
        Assert.Equal([true, true, false], "aba".Select(id => SubscriptionsContainer.AddSubscription($"{id}")));
        // Where removes ids while the sequence is being read, so ActiveSubscriptions must tolerate
        // removal during enumeration. The expected order is the reverse of adding.
        Assert.Equal(["b", "a"], SubscriptionsContainer.ActiveSubscriptions.Where(SubscriptionsContainer.RemoveSubscription).ToList());
    });

    [Fact]
    public void AProductOutsideTheCatalogueIsLoggedAndSkipped() => Scenario.Run(game =>
    {
        var shop = new Shop(game);
        Pramble.TryPurchase("unknown");
        Assert.Equal(["busy", "idle"], shop.TakeEvents(after: 1));

        // Emptying the configuration after the start puts a product that was known until now
        // outside the catalogue. Together with "unknown" that makes two log lines.
        Pramble.Config.products.Clear();
        Assert.Equal(["busy", "idle"], shop.Buy());
        Assert.Equal(2, game.Logged("which is not in the catalogue"));
    });

    [Fact]
    public void TheStoreOffersWhatItListsUnderItsOwnId() => Scenario.Run(game =>
    {
        _ = new Shop(game, () =>
        {
            Stock("listed", ProductType.Consumable).storeSpecificIds[IapStore.AppleAppStore] = "apple.listed";
            Stock("unlisted", ProductType.Consumable).storeSpecificIds[IapStore.GooglePlay] = "google.unlisted";
        });

        // The product appears under its catalogue id "listed", not under "apple.listed". The one
        // with only a Google Play id is left out.
        Assert.Equal([NoAds, "listed"], Pramble.GetProducts()!.Select(product => product.Id));
        Assert.Equal(["listed"], Pramble.GetProducts(product => product.Type == ProductType.Consumable)!.Select(product => product.Id));
    });
}
