namespace Tavorin.Platform.Ads;

/// <summary>Something that happened to an ad unit. A failure carries its error; every other report carries the ad.</summary>
public sealed record AdReport(AdEvent Event, string UnitId, AdInfo? Ad = null, AdError? Error = null, AdReward? Reward = null);
