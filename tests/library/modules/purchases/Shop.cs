using KorvanelGames.PakrinModule;
using KorvanelGames.PakrinModule.Models;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Models;
using Tavorin.Platform.Billing;

namespace Tavorin.Library.Tests.Modules.Purchases;

/// <summary>The purchase module at work, with a record of what it announces.</summary>
internal sealed class Shop
{
    public const string NoAds = "com.vq.tavorin.noads";
    public const string NoAdsItem = "it-noads";

    private readonly TestGame _game;
    private readonly List<string> _events = [];

    public Shop(TestGame game, Action? arrange = null)
    {
        _game = game.LoadModules(arrange);
        Pramble.BusyStateChanged += busy => _events.Add(busy ? "busy" : "idle");
        Pramble.Purchased += (_, asked, isRenewal) => _events.Add(isRenewal ? "renewed" : asked ? "bought" : "reported");
        Pramble.Failed += (_, reason, asked) => _events.Add(asked ? $"{reason}" : $"{reason} unasked");
        Pramble.RestoreSuccess += () => _events.Add("restored");
        Pramble.RestoreFailed += () => _events.Add("not restored");
        Pramble.Expired += product => _events.Add($"expired {product.Id}");
        game.StartVistral();
        game.Complete(Pakrin.Instance);
        game.Complete(Pramble.Instance);
        AtStart = TakeEvents();
    }

    public string[] AtStart { get; }

    /// <summary>Puts a product into the catalogue and the store. The item that marks it as owned has the same id.</summary>
    public static IapProduct Stock(string id, ProductType type, params PurchaseReward?[] rewards)
    {
        var product = new IapProduct { id = id, type = type, iapItem = NewItem(id), rewards = [.. rewards] };
        Pramble.Config.products.Add(product);
        BillingClient.Listings.Products[id] = new Listing(id, "", 1, "USD", "$1");
        return product;
    }

    public static PurchaseReward Reward(string itemId, int quantity, bool giveAndForget = false) =>
        new() { item = NewItem(itemId), quantity = quantity, giveAndForget = giveAndForget };

    /// <summary>Asks for a product, presses a button of the store's sheet, and gives what followed within a second.</summary>
    public string[] Buy(string productId = NoAds, string button = "Buy", string?[]? tags = null)
    {
        Assert.True(Pramble.TryPurchase(productId, tags));
        _game.Tap($"PurchaseSheet/{button}");
        return TakeEvents(after: 1);
    }

    /// <summary>The events since they were last taken.</summary>
    public string[] TakeEvents(double after = 0)
    {
        _game.Wait(after);
        string[] taken = [.. _events];
        _events.Clear();
        return taken;
    }

    private static Item NewItem(string id) => Pakrin.Config.itemDatabase[id] = Item.Create(id, id, maxQuantity: 0);
}
