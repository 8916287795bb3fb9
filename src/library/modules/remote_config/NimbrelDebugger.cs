using System.Text.Json;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.NimbrelModule;

public sealed class NimbrelDebugger : ModuleDebugger<NimbrelDebugger, Nimbrel, NimbrelConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var (name, service) in Nimbrel.Services)
        {
            AddRequiredView(name, () => service.Ready, sortPriority: FirstOwnPriority);
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogValues(Module.DefaultRemoteVariables), sortPriority: 1);
        AddOptionalButton("Log Cached Variables", () => LogValues(Nimbrel.Cache.StoredValues), sortPriority: 2);
    }

    private void LogValues(IDictionary<string, object?> entries)
    {
        foreach (var (key, value) in entries)
        {
            LogValue(key, value);
        }
    }

    /// <summary>Logs under the page's own tag, since the module's levels would hide what the tester asked to see.</summary>
    private void LogValue(string key, object? value)
    {
        var isPlain = value is string || value?.GetType().IsPrimitive == true;
        this.GetLogger().Debug("{0} = {1}", key, isPlain ? value : JsonSerializer.Serialize(value, NimbrelUtility.JsonOptions));
    }
}
