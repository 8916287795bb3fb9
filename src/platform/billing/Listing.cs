namespace Tavorin.Platform.Billing;

/// <summary>How the store presents a product.</summary>
public sealed record Listing(string Title, string Description, decimal Price, string CurrencyCode, string PriceText)
{
    /// <summary>Stands in for a product that the store does not sell.</summary>
    public static Listing None { get; } = new("", "", 0, "", "");
}
