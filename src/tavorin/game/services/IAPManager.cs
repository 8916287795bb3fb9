using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Models;

namespace Managers;

/// <summary>The game's one purchase: no more ads.</summary>
public sealed class IAPManager : SingletonManager<IAPManager>
{
    public const string IAP_NOADS_ID = "com.vq.tavorin.noads";
    public const string ITEM_NOADS_ID = "it-noads";

    public static bool HasNoAds => Pakrin.HasItem(ITEM_NOADS_ID);

    public static bool IsNoAds(PurchaseInfo purchase) => purchase.purchasedProduct.id == IAP_NOADS_ID;

    /// <summary>Asks for the no-ads product, tagged with where the player is.</summary>
    public void RequestNoAds(string place) => RequestPurchase(IAP_NOADS_ID, [place, $"{LevelManager.Instance.CurrentLevelNo}"]);

    /// <summary>Opens the store's sheet, or the no-internet popup. Success is reported by <see cref="Pramble.Purchased"/>.</summary>
    public void RequestPurchase(string productId, string[] tags)
    {
        if (Application.IsOnline)
        {
            Pramble.TryPurchase(productId, tags);
        }
        else
        {
            UIManager.Instance.ShowNoInternet(InternetCheckController.ForPurchase);
        }
    }
}
