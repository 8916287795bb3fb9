namespace Tavorin.Platform.Bidding;

/// <summary>Stands in for the header-bidding library, which offers a price for a slot before the ad network is asked.</summary>
public static class BiddingClient
{
    public static Responder Auction { get; } = new(fromAnotherThread: true);

    /// <summary>The US dollars that a successful auction offers for one impression.</summary>
    public static double Price { get; set; } = 0.0006;

    /// <summary>Null until the library is started.</summary>
    public static BiddingSetup? Setup { get; private set; }

    public static void Start(BiddingSetup setup) => Setup = setup;
}
