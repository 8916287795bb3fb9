using KorvanelGames.NimbrelModule.Services;
using KorvanelGames.Tolvik;

namespace KorvanelGames.NimbrelModule;

public sealed class NimbrelConfig : ModuleConfig
{
    /// <summary>The provider to give a new key when settings are made. It is no fallback at run time.</summary>
    public string defaultProvider = nameof(FirebaseRemoteConfigService);

    /// <summary>The name of each remote key's provider.</summary>
    public Dictionary<string, string> settingProviderMap = [];

    /// <summary>The settings assets to bind, in order.</summary>
    public List<object> ConfigLists = [];

    public override bool InternetRequired => true;

    /// <summary>Drops the entries of assets that could not be loaded.</summary>
    public void TrimConfigLists() => ConfigLists.RemoveAll(asset => asset is null);
}
