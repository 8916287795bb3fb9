/*
 * Reports a purchase, or a failed one, to the analytics services that the config switches on.
 * Pramble subscribes both senders to its store events while it initializes. Both write a log line
 * first and stop there unless notifyUser is set, so a purchase that doesn't answer a request of
 * the player reaches the log and no service. A service that is switched off reads as null here,
 * and its calls are skipped.
 */
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.VistralModule;

namespace KorvanelGames.PrambleModule;

public sealed partial class Pramble
{
    /// <summary>
    /// The flag is read again at each use, so a change to it takes effect with the next event.
    /// </summary>
    private static IAdmostAnalyticsService? Admost => Config.SendIapAnalyticsToAdmost ? Vistral.Service<IAdmostAnalyticsService>() : null;

    private static IAdjustAnalyticsService? Adjust => Config.SendIapAnalyticsToAdjust ? Vistral.Service<IAdjustAnalyticsService>() : null;

    private static IFirebaseAnalyticsService? Firebase => Config.SendIapAnalyticsToFirebase ? Vistral.Service<IFirebaseAnalyticsService>() : null;

    /// <summary>Only what the player has just bought counts as revenue.</summary>
    private static void SendInAppPurchaseAnalytics(PurchaseInfo info, bool notifyUser, bool isRenewal)
    {
        var product = info.purchasedProduct;
        // A null list becomes an empty one and blank tags are dropped: "shop", null and " " leave
        // just "shop".
        string[] tags = [.. (info.purchaseTags ?? []).OfType<string>().Where(tag => !string.IsNullOrWhiteSpace(tag))];
        Instance.Logger.Debug($"Purchase analytics:\nPurchase Tags: {(tags is [] ? "N/A" : string.Join(", ", tags))}\nPurchased Product: {product.Id}");
        if (!notifyUser)
        {
            return;
        }

        var (price, currency) = (product.Metadata.Price, product.Metadata.IsoCurrencyCode);
        var eventName = VistralUtility.GetIapEventName(product.Id);
        Admost?.SendIapEvent(tags, product.GetStoreSpecificId(RequiredService.Store), info.receipt, currency, price);
        // Adjust gets the same amount under the shared total and under the product's own event, so
        // adding the two up would count it double.
        Adjust?.SendInAppPurchaseRevenueEvent("iap_total", price, currency);
        Adjust?.SendInAppPurchaseRevenueEvent(eventName, price, currency);
        Firebase?.SendCustomInAppPurchase(eventName, product.Id, currency, price, null);
    }

    private static void SendInAppPurchaseFailureAnalytics(IapProduct product, PurchaseFailReason failReason, bool notifyUser)
    {
        Instance.Logger.Error($"Purchase fail analytics:\nProduct: {product.Id}\nfail reason: {failReason}");
        if (!notifyUser)
        {
            return;
        }

        // The lower-cased reason goes into the event name, not into the parameters.
        var eventName = VistralUtility.GetIapEventName(product.Id, $"{failReason}".ToLowerInvariant());
        var parameters = new Dictionary<string, object?>
        {
            ["productId"] = product.Id,
            ["isoCurrencyCode"] = product.Metadata.IsoCurrencyCode,
            ["price"] = product.Metadata.Price,
        };
        Adjust?.SendCustom(eventName, parameters);
        Firebase?.SendCustom(eventName, parameters);
    }
}
