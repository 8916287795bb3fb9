namespace Tavorin.Platform.Ads;

/// <summary>One served ad.</summary>
/// <param name="Revenue">US dollars for its impression.</param>
/// <param name="WaterfallLatency">The milliseconds that the search for it took.</param>
public sealed record AdInfo(
    string UnitId, string Format, string NetworkName, string NetworkPlacement, string Placement, string CreativeId, double Revenue, long WaterfallLatency);
