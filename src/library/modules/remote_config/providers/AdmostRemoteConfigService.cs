using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using Tavorin.Platform.Monetization;
using static System.Globalization.CultureInfo;

namespace KorvanelGames.NimbrelModule.Services;

/// <summary>Remote values from Admost, whose library fetches them itself. Reads work in every state.</summary>
public sealed class AdmostRemoteConfigService : RemoteConfigService<AdmostRemoteConfigService>
{
    public override object? GetValue(Type type, string key)
    {
        if (!TryGetDefault(key, out var fallback))
        {
            return null;
        }

        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, checked((int)GetLong())),
            TypeCode.Boolean => MonetizationClient.getBoolean(key, (bool)fallback!),
            TypeCode.Int32 => checked((int)GetLong()),
            TypeCode.Int64 => GetLong(),
            TypeCode.Single => (float)GetDouble(),
            TypeCode.Double => GetDouble(),
            _ => MonetizationClient.getString(key, Convert.ToString(fallback, InvariantCulture)),
        };

        long GetLong() => MonetizationClient.getLong(key, Convert.ToInt64(fallback, InvariantCulture));

        double GetDouble() => MonetizationClient.getDouble(key, Convert.ToDouble(fallback, InvariantCulture));
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        StartupTimeout.Follow(KGAdmostBridge.Instance, setResult, () => Logger.Error("Timeout"));

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();
}
