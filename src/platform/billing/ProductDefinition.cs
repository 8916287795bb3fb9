namespace Tavorin.Platform.Billing;

/// <summary>A product that the game wants to sell. A store missing from <paramref name="StoreIds"/> knows it by <paramref name="Id"/>.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, IReadOnlyDictionary<Storefront, string> StoreIds);
