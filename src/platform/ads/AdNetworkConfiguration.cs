namespace Tavorin.Platform.Ads;

/// <summary>What the ad network learnt at its start.</summary>
public sealed record AdNetworkConfiguration(bool Succeeded, ConsentDialogState ConsentDialogState, string CountryCode);
