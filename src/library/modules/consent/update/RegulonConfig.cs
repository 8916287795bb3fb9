using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.RegulonModule;

public sealed class RegulonConfig : ModuleConfig
{
    [field: RemoteSetting("regulonEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("regulonLogFlags", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>Whether the update cannot be skipped.</summary>
    [field: RemoteSetting("forceUpdate", useAsDefault: true)]
    public bool ForceUpdate { get; set; }

    /// <summary>The lowest version that runs without the popup. Text that is no version asks for nothing.</summary>
    [field: RemoteSetting("minimumVersion", useAsDefault: true)]
    public string MinimumVersion { get; set; } = "";

    public ResourceRef<Template<UpdateRequiredPopup>> RegulonPopupTemplate { get; set; }

    /// <summary>Opened from the debug page only.</summary>
    public string AppStoreLink { get; set; } = "";

    /// <summary>Where the popup's update buttons lead.</summary>
    public string PlayStoreLink { get; set; } = "";
}
