using System.Text.Json.Serialization;
using KorvanelGames.PakrinModule.Models;

namespace KorvanelGames.PrambleModule.Models;

/// <summary>An entry of the catalogue: something the game sells.</summary>
public sealed class IapProduct
{
    public string id = "";
    public ProductType type;
    public Dictionary<IapStore, string> storeSpecificIds = [];

    /// <summary>The inventory item whose presence means that the product is owned.</summary>
    public Item? iapItem;

    public List<PurchaseReward?> rewards = [];

    /// <summary>Replaced by the store's own when the store starts.</summary>
    public Metadata metadata = Metadata.Unknown;

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public ProductType Type => type;

    [JsonIgnore]
    public Item? IapItem => iapItem;

    [JsonIgnore]
    public IReadOnlyList<PurchaseReward?> Rewards => rewards;

    [JsonIgnore]
    public Metadata Metadata => metadata;

    /// <summary>Whether the store remembers the purchase, and so may report it again or take it back.</summary>
    internal bool IsDurable => type is ProductType.NonConsumable or ProductType.Subscription;

    /// <summary>The rewards that last exactly as long as the product is owned.</summary>
    internal IEnumerable<(string ItemId, int Quantity)> DurableRewards =>
        from reward in rewards
        where reward is { giveAndForget: false, item: not null }
        select (reward.item!.Id, reward.quantity);

    public void SetIapItem(Item? item) => iapItem = item;

    public void SetMetadata(Metadata value) => metadata = value;

    /// <summary>The id that a store knows the product by; empty when it is not sold there.</summary>
    public string GetStoreSpecificId(IapStore store) =>
        storeSpecificIds.GetValueOrDefault(store, Pramble.Config.UseProductIdForNonOverriddenStores ? id : "");
}
