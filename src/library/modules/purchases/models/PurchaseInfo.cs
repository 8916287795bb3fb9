namespace KorvanelGames.PrambleModule.Models;

/// <summary>A purchase, as a store service reports it.</summary>
public sealed class PurchaseInfo
{
    /// <summary>The store's proof of purchase. It must stay out of the log.</summary>
    public string receipt = "";

    /// <summary>The tags of the latest purchase request, if there was one since the last restore.</summary>
    public string?[]? purchaseTags;

    public required IapProduct purchasedProduct;
}
