namespace Tavorin.Platform.RemoteValues;

/// <param name="FetchTimeoutInMilliseconds">A fetch that takes longer fails.</param>
/// <param name="MinimumFetchInternalInMilliseconds">The least time between two fetches that reach the service.</param>
public sealed record RemoteConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchInternalInMilliseconds);
