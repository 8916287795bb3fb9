namespace KorvanelGames.ZantraModule;

/// <summary>The analytics events that one format's impressions can set off.</summary>
internal readonly record struct RevenueEvents(List<int>? EcpmThresholds, List<int>? CumulativeThresholds, List<string>? CustomEvents);
