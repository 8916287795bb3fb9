namespace Tavorin.Platform.Ads;

/// <summary>What a watched video earns.</summary>
public sealed record AdReward(string Label, int Amount);
