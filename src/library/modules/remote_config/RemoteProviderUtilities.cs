namespace KorvanelGames.NimbrelModule;

/// <summary>For tools that edit the settings.</summary>
public static class RemoteProviderUtilities
{
    /// <summary>Names the provider of a key.</summary>
    public static void UpdateRemoteVariable(string key, string provider) => Nimbrel.Config.settingProviderMap[key] = provider;
}
