using KorvanelGames.ZantraModule;

namespace Tavorin.Authoring.Checks;

/// <summary>The ad settings name a no-ads item, and each of their revenue thresholds has its analytics event.</summary>
internal static class AdSettingsCheck
{
    public static IEnumerable<string> Run() => ShippedGame.Inspect(nameof(ZantraConfig), () => Zantra.Config.OnValidate());
}
