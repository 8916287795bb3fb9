using System.Reflection;
using KorvanelGames.NimbrelModule;

namespace Tavorin.Settings;

/// <summary>The settings of remote configuration, made by code so that a new remote key has a provider from the start.</summary>
internal static class ShippedRemoteConfig
{
    [Resource("Config/NimbrelConfig")]
    public static NimbrelConfig Build()
    {
        var ofModules = RemoteAssetsIn(typeof(Nimbrel).Assembly);
        var ofGame = RemoteAssetsIn(typeof(ShippedRemoteConfig).Assembly);

        // The modules register their own settings.
        var config = new NimbrelConfig { ConfigLists = [.. ofGame.Select(type => Resources.Load(PathOf(type), type)!)] };
        config.TrimConfigLists();

        foreach (var (_, setting) in ofModules.Concat(ofGame).SelectMany(NimbrelUtility.GetRemoteFields))
        {
            config.settingProviderMap[setting.Name] = config.defaultProvider;
        }

        return config;
    }

    private static Type[] RemoteAssetsIn(Assembly assembly)
    {
        HashSet<string?> shipped = [.. Resources.Paths, .. Resources.FilePaths.Select(file => Path.ChangeExtension(file, null))];
        return [.. assembly.GetExportedTypes().Where(type => shipped.Contains(PathOf(type)) && NimbrelUtility.GetRemoteFields(type).Any())];
    }

    private static string PathOf(Type type) => $"Config/{type.Name}";
}
