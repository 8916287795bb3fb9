namespace Tavorin.Platform.Bidding;

/// <summary>What the bidding library is started with.</summary>
/// <param name="Mediator">The ad network into whose loads the bids will go.</param>
public sealed record BiddingSetup(string AppId, string Mediator)
{
    public bool TestMode { get; init; }

    public bool Logging { get; init; }

    public bool UsesGeolocation { get; init; }

    public MraidPolicy MraidPolicy { get; init; }

    public IReadOnlyList<string> MraidVersions { get; init; } = [];
}
