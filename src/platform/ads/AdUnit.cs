using System.Collections.Concurrent;
using Tavorin.Platform.Bidding;

namespace Tavorin.Platform.Ads;

/// <summary>One slot that the ad network fills. A test decides its fill, price, delay and failure.</summary>
public abstract class AdUnit(AdFormat format, string id)
{
    private const string HouseNetwork = "House Ads";
    private const string BiddingNetwork = "Header Bidding";

    public string Id => id;

    public Responder Loading { get; } = new(delay: 0.4);

    /// <summary>Whether there is an ad to be had.</summary>
    public bool Fills { get; set; } = true;

    /// <summary>A fixed price in US dollars; without one, each ad has a price of its own.</summary>
    public double? Revenue { get; set; }

    /// <summary>Where in the game the ad is shown.</summary>
    public string? Placement { get; set; }

    /// <summary>The game's own text, which travels with the impression.</summary>
    public string? CustomData { get; protected set; }

    /// <summary>Extras for the next load, which uses them up. A <see cref="Bid"/> among them competes. Safe from any thread.</summary>
    public ConcurrentDictionary<string, object> LocalParameters { get; } = [];

    /// <summary>The ad that is loaded.</summary>
    public AdInfo? Ad { get; protected set; }

    protected AdFormat Format => format;

    // Apart from the game's own chance, so that ads do not change what a seed replays.
    private static Random Market { get; } = new(1);

    /// <summary>Ends a load: keeps and reports an ad, or reports why there is none.</summary>
    /// <returns>Whether there is a new ad.</returns>
    protected bool Fill(bool serverAnswered)
    {
        var bid = LocalParameters.Values.OfType<Bid>().Max(offer => (double?)offer.Price) ?? 0;
        LocalParameters.Clear();

        AdError? error = !Application.IsOnline ? AdError.Offline : !serverAnswered ? AdError.ServerError : !Fills ? AdError.NoFill : null;
        if (error is not null)
        {
            format.Report(new(AdEvent.LoadFailed, id, Error: error));
            return false;
        }

        var price = Math.Round(format.TypicalEcpm / 1000 * double.Lerp(0.6, 1.4, Market.NextDouble()), 8);
        var network = Revenue is null && bid > price ? BiddingNetwork : HouseNetwork;
        Ad = new(id, format.Label, network, $"{id}/demo", Placement ?? "", HouseAd.Next().Id, Revenue ?? Math.Max(price, bid), (long)(Loading.Delay * 1000));
        Report(AdEvent.Loaded, Ad);
        return true;
    }

    protected void Report(AdEvent what, AdInfo ad) => format.Report(new(what, id, ad));
}
