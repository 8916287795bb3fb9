/*
 * Keeps the inventory in step with what the store reports. The adding method handles Purchased,
 * and Pramble subscribes it ahead of any handler added through its own event; the removing one
 * handles Expired. A first purchase adds the product's own item and then its rewards, while a
 * repeated report of an owned durable only fills up what is missing. Holding the product's own
 * item is what counts as owning it.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule.Models;

namespace KorvanelGames.PrambleModule;

public sealed partial class Pramble
{
    /// <summary>Puts a purchase into the inventory. A durable product may be reported any number of times.</summary>
    public static void AddPurchasedItemsToPakrin(PurchaseInfo info, bool isUserAction, bool isRenewal)
    {
        if (isRenewal)
        {
            return;
        }

        var product = info.purchasedProduct;
        // Must come before the product's item is added, or a first durable purchase would look
        // like an owned one and get no gifts.
        if (IsOwnedDurable(product))
        {
            TopUpDurableRewards();
            return;
        }

        if (product.IapItem is { } item)
        {
            Pakrin.AddItem(item.Id, 1);
        }

        foreach (var reward in product.Rewards)
        {
            Grant(reward, product, isUserAction);
        }
    }

    /// <summary>Takes a product out of the inventory, with all that came with it except gifts.</summary>
    public static void RemoveRewardsFromIAPRefundOrExpiration(IapProduct product)
    {
        // A second report for the same product finds none left and stops here, so its rewards are
        // not taken away twice.
        if (product.IapItem is not { } item || Pakrin.GetOwnedQuantity(item.Id) is not (> 0 and var owned))
        {
            return;
        }

        Pakrin.RemoveItem(item.Id, owned);
        // Scales with the copies held: 2 copies of a product that brings 5 of a reward take away
        // 10.
        foreach (var (itemId, quantity) in product.DurableRewards)
        {
            Instance.Logger.Debug("Remove expired reward: {0} - {1}", itemId, quantity);
            Pakrin.RemoveItem(itemId, owned * quantity);
        }
    }

    private static bool IsOwnedDurable(IapProduct product) => product is { IsDurable: true, IapItem: { } item } && Pakrin.HasItem(item.Id);

    private static void Grant(PurchaseReward? reward, IapProduct product, bool isUserAction)
    {
        var logger = Instance.Logger;
        switch (reward)
        {
            case null:
                logger.Error($"Reward is invalid for this product: {product.Id}");
                break;
            case { item: null }:
                logger.Error($"Reward item is invalid for this product: {product.Id}");
                break;
            case { item: { } item, giveAndForget: true } when !isUserAction:
                logger.Warning($"Can't add {item.Id} to the pakrin because it's a give and forget reward and this is not a user action.");
                break;
            case { item: { } item }:
                logger.Debug("Added iap reward: {0} - {1} (give And Forget? {2})", item.Id, reward.quantity, reward.giveAndForget);
                Pakrin.AddItem(item.Id, reward.quantity);
                break;
        }
    }

    /// <summary>Brings each reward item up to what all owned products together promise of it.</summary>
    private static void TopUpDurableRewards()
    {
        var promises = Config.Products.Where(IsOwnedDurable).SelectMany(product => product.DurableRewards);
        // Sums before comparing, so that products sharing a reward item don't count the same stock
        // twice: promises of 2 and 3 with 4 held add 1, and with 6 held add nothing.
        foreach (var promised in promises.GroupBy(reward => reward.ItemId, reward => reward.Quantity))
        {
            if (promised.Sum() - Pakrin.GetOwnedQuantity(promised.Key) is > 0 and var missing)
            {
                Pakrin.AddItem(promised.Key, missing);
            }
        }
    }
}
