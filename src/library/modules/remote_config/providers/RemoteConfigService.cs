using KorvanelGames.Tolvik;

namespace KorvanelGames.NimbrelModule.Services;

/// <summary>A provider that is registered under its class's name and falls back on the module's defaults.</summary>
public abstract class RemoteConfigService<TService> : Service<TService, Nimbrel, NimbrelConfig, NimbrelDebugger>, IRemoteSettingsService
    where TService : RemoteConfigService<TService>
{
    protected static Dictionary<string, object?> DefaultValues => Module.DefaultRemoteVariables;

    public abstract object? GetValue(Type type, string key);

    protected override void RegisterToModule() => Nimbrel.RegisterService(typeof(TService).Name, this);

    /// <summary>Looks the key up in <see cref="DefaultValues"/>, and logs an error when it is not there.</summary>
    protected bool TryGetDefault(string key, out object? value)
    {
        var found = DefaultValues.TryGetValue(key, out value);
        if (!found)
        {
            Logger.Error($"{key} isn't in defaultValues dictionary. Returning \"default\"...");
        }

        return found;
    }
}
