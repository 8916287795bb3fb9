namespace KorvanelGames.NimbrelModule.Services;

public sealed class FirebaseRemoteConfigServiceConfig
{
    /// <summary>The milliseconds after which a fetch fails.</summary>
    public ulong fetchTimeout = 5000;

    /// <summary>The milliseconds for which fetched values count as fresh.</summary>
    public ulong fetchCacheDuration = 5000;
}
