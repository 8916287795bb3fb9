namespace Tavorin.Platform.Bidding;

/// <summary>Which versions of the rich-media interface the bidders are told of.</summary>
public enum MraidPolicy
{
    Automatic,
    None,

    /// <summary>Those of <see cref="BiddingSetup.MraidVersions"/>.</summary>
    Custom,
}
