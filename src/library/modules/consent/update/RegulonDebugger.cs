using KorvanelGames.Tolvik;

namespace KorvanelGames.RegulonModule;

public sealed class RegulonDebugger : ModuleDebugger<RegulonDebugger, Regulon, RegulonConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("forceUpdate", () => ModuleConfig.ForceUpdate, sortPriority: FirstOwnPriority);
        AddRequiredView("minimumVersion", () => ModuleConfig.MinimumVersion, sortPriority: FirstOwnPriority + 1);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Open AppStore", () => Application.OpenUrl(ModuleConfig.AppStoreLink));
        AddOptionalButton("Open PlayStore", () => Application.OpenUrl(ModuleConfig.PlayStoreLink));
    }
}
