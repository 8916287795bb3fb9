namespace Tavorin.Platform.Bidding;

/// <summary>An offer of US dollars for one impression in a slot.</summary>
public sealed record Bid(string SlotId, double Price);
