/*
 * Converts products, listings and storefronts between the two vocabularies; the Stores table
 * serves both directions, to name the device's store and to gather a product's id for each store.
 */
using KorvanelGames.PrambleModule.Models;
using Tavorin.Platform.Billing;

namespace KorvanelGames.PrambleModule.Billing;

/// <summary>Translates between the catalogue's terms and the store client's.</summary>
internal static class StoreMapping
{
    /// <summary>
    /// A storefront may stand here just once: a second row would make ToDictionary throw for a
    /// product with ids in both.
    /// </summary>
    private static readonly (IapStore Store, Storefront Storefront)[] Stores =
    [
        (IapStore.GooglePlay, Storefront.GooglePlay),
        (IapStore.AppleAppStore, Storefront.AppleAppStore),
        (IapStore.MacAppStore, Storefront.MacAppStore),
        (IapStore.AmazonAppStore, Storefront.AmazonAppstore),
        (IapStore.UDP, Storefront.Udp),
        (IapStore.WinRT, Storefront.Windows),
        (IapStore.Mock, Storefront.Fake),
    ];

    public static IapStore ToIapStore(this Storefront storefront) =>
        Array.FindIndex(Stores, pair => pair.Storefront == storefront) is >= 0 and var index
            ? Stores[index].Store
            : throw new ArgumentException($"Store {storefront} is not supported!");

    public static ProductDefinition ToDefinition(this IapProduct product)
    {
        // Stores without an id for the product are left out, so the result may be empty.
        var storeIds =
            from pair in Stores
            let id = product.GetStoreSpecificId(pair.Store)
            where !string.IsNullOrWhiteSpace(id)
            select (pair.Storefront, id);
        // The cast goes by number, so ProductType and ProductKind must keep equal values for the
        // same kinds.
        return new ProductDefinition(product.Id, (ProductKind)product.Type, storeIds.ToDictionary());
    }

    public static Metadata ToMetadata(this Listing listing) =>
        new(listing.Title, listing.Description, (float)listing.Price, listing.CurrencyCode, listing.PriceText);
}
