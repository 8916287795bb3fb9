using KorvanelGames.NimbrelModule;

namespace Tavorin.Settings;

/// <summary>The settings of remote configuration, made by code so that a new remote key has a provider from the start.</summary>
internal static class ShippedRemoteConfig
{
    [Resource("Config/NimbrelConfig")]
    public static NimbrelConfig Build()
    {
        var config = new NimbrelConfig();
        config.TrimConfigLists();

        var types = typeof(Nimbrel).Assembly.GetExportedTypes().Concat(typeof(ShippedRemoteConfig).Assembly.GetExportedTypes());
        foreach (var (_, setting) in types.Where(IsSettingsAsset).SelectMany(NimbrelUtility.GetRemoteFields))
        {
            config.settingProviderMap[setting.Name] = config.defaultProvider;
        }

        return config;
    }

    private static bool IsSettingsAsset(Type type) =>
        Resources.Paths.Contains($"Config/{type.Name}") || Resources.FilePaths.Contains($"Config/{type.Name}.json");
}
