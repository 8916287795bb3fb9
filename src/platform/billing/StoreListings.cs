namespace Tavorin.Platform.Billing;

/// <summary>What a developer would enter in the store's console. Products are keyed by the store's id for them.</summary>
public sealed class StoreListings
{
    public Dictionary<string, Listing> Products { get; init; } = [];

    /// <summary>The price text of a subscription's first period, where that is cheaper.</summary>
    public Dictionary<string, string> IntroductoryPrices { get; init; } = [];
}
