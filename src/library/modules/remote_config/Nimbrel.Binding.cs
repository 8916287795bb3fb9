using System.Globalization;
using System.Reflection;
using System.Text.Json;
using KorvanelGames.Utilities;
using static KorvanelGames.NimbrelModule.NimbrelUtility;
using Entries = System.Collections.Generic.IDictionary<string, object?>;

namespace KorvanelGames.NimbrelModule;

// How values travel between one field, the cache and a provider. A fault in one field is logged and costs that field alone.
public sealed partial class Nimbrel
{
    private void InitializeConfig(object asset, Entries defaults, Entries cache)
    {
        foreach (var (field, setting) in GetRemoteFields(asset.GetType()))
        {
            var cacheId = LoadOrCreateCache(asset, field, setting, cache);
            if (setting.UseAsDefault || !defaults.ContainsKey(cacheId))
            {
                defaults[cacheId] = ExtractValue(asset, field, setting.ParserType);
            }

            Logger.Debug(
                "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                setting.Name, NameOf(field), cacheId, defaults[cacheId]);

            _lateSyncEvent += () =>
            {
                if (FindProvider(setting.Name, " [LATE INITIALIZE - CACHE UPDATE ONLY]") is { } provider)
                {
                    UpdateCache(provider, asset, field, setting, cache);
                }
            };
            _syncEvent += () =>
            {
                if (FindProvider(setting.Name) is { } provider)
                {
                    UpdateCache(provider, asset, field, setting, cache);
                    SyncValue(asset, field, cache[cacheId], setting.ParserType);
                }
            };
        }
    }

    /// <summary>Applies the field's cache entry, or makes one from the field. Returns the cache id.</summary>
    private string LoadOrCreateCache(object asset, FieldInfo field, RemoteSettingAttribute setting, Entries cache)
    {
        var cacheId = GetCacheId(setting.Name, asset, field);
        if (cache.TryGetValue(cacheId, out var cached) && (cached is int || !field.FieldType.IsEnum))
        {
            try
            {
                var value = cached ?? (field.FieldType == typeof(string) ? "" : null);
                Write(asset, field, value, setting.ParserType, "Couldn't parse {0} : {1}");
                return cacheId;
            }
            catch (Exception exception)
            {
                exception.Log();
                Logger.Error($"Re-adding {setting.Name} to cache");
            }
        }

        cache[cacheId] = ExtractValue(asset, field, setting.ParserType);
        return cacheId;
    }

    private IRemoteSettingsService? FindProvider(string key, string remark = "")
    {
        var name = Config.settingProviderMap.GetValueOrDefault(key);
        if (string.IsNullOrWhiteSpace(key) || string.IsNullOrWhiteSpace(name))
        {
            Logger.Error("Remote setting field \"{0}\" doesn't have a provider", key);
            return null;
        }

        if (!Services.TryGetValue(name, out var provider))
        {
            Logger.Error("Remote setting field \"{0}\" has an invalid provider! (provider: {1})", key, name);
            return null;
        }

        Logger.Debug("Remote setting field \"{0}\" is provided by {1}{2}", key, name, remark);
        return provider;
    }

    private static void UpdateCache(IRemoteSettingsService provider, object asset, FieldInfo field, RemoteSettingAttribute setting, Entries cache) =>
        Guarded.Invoke(() =>
        {
            var value = provider.GetValue(field.FieldType, setting.Name);

            // Providers differ in how they give an enumeration, and the next launch applies only the cache form.
            cache[GetCacheId(setting.Name, asset, field)] =
                field.FieldType.IsEnum && value is not null ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : value;
        });

    private void SyncValue(object asset, FieldInfo field, object? value, Parser parser) =>
        Guarded.Invoke(() => Write(asset, field, value, parser, "Couldn't parse {0}: {1}"));

    /// <summary>Throws when the value does not fit the field. JSON that does not parse is only logged.</summary>
    private void Write(object asset, FieldInfo field, object? value, Parser parser, string parseError)
    {
        if (parser != Parser.JSON)
        {
            field.SetValue(asset, value switch
            {
                // Reflection would quietly turn null into zero.
                null when field.FieldType.IsValueType => throw new InvalidCastException($"{NameOf(field)} needs a value."),
                not null when field.FieldType.IsEnum => Enum.ToObject(field.FieldType, value),
                _ => value,
            });
        }
        else if (value?.ToString() is { Length: > 0 } json)
        {
            try
            {
                field.SetValue(asset, JsonSerializer.Deserialize(json, field.FieldType, JsonOptions));
            }
            catch (JsonException exception)
            {
                Logger.Error(parseError, NameOf(field), value);
                exception.Log();
            }
        }
    }
}
