using KorvanelGames.PakrinModule.Models;

namespace KorvanelGames.PrambleModule.Models;

/// <summary>Items that come with a product, beside the one that marks it as owned.</summary>
public sealed class PurchaseReward
{
    /// <summary>A gift for making the purchase: never granted by a restore, topped up or taken back.</summary>
    public bool giveAndForget;

    public Item? item;

    /// <summary>How many each purchase grants.</summary>
    public int quantity;
}
