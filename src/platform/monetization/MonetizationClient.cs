using Tavorin.Platform.Analytics;
using Tavorin.Platform.RemoteValues;

namespace Tavorin.Platform.Monetization;

/// <summary>Stands in for the library that tracks purchases and serves remote values of its own, which arrive with its start.</summary>
public static class MonetizationClient
{
    /// <summary>Its name in the <see cref="AnalyticsJournal"/>.</summary>
    public const string ServiceName = "monetization";

    private static Dictionary<string, RemoteValue> _values = [];

    public static Responder StartRequest { get; } = new(fromAnotherThread: true);

    /// <summary>What it was started with.</summary>
    public static MonetizationSettings? Settings { get; private set; }

    /// <summary>The user's id at the attribution service.</summary>
    public static string? AttributionUserId { get; set; }

    /// <summary>Calls back, on another thread, with whether it has started and why not.</summary>
    public static void Start(MonetizationSettings settings, Action<bool, string> onCompleted)
    {
        Settings = settings;
        StartRequest.Answer(
            onSuccess: () =>
            {
                _values = ReadValues();
                onCompleted(true, "");
            },
            onFailure: () => onCompleted(false, "The service failed."));
    }

    /// <summary>Records a purchase. The receipt proves it to a server, so only its length goes into the journal.</summary>
    public static void TrackPurchase(string receipt, decimal price, string? currency, string[]? tags) =>
        AnalyticsJournal.Record(
            ServiceName, "purchase",
            new("receipt_length", receipt.Length), new("price", (double)price), new("currency", currency), new("tags", string.Join(',', tags ?? [])));

    public static bool getBoolean(string key, bool fallback) => _values.GetValueOrDefault(key)?.BooleanValue ?? fallback;

    public static long getLong(string key, long fallback) => _values.GetValueOrDefault(key)?.LongValue ?? fallback;

    public static double getDouble(string key, double fallback) => _values.GetValueOrDefault(key)?.DoubleValue ?? fallback;

    public static string? getString(string key, string? fallback) => _values.GetValueOrDefault(key)?.StringValue ?? fallback;

    private static Dictionary<string, RemoteValue> ReadValues()
    {
        try
        {
            return RemoteValueFile.Read();
        }
        catch (RemoteValueException)
        {
            // The fetch of RemoteConfigClient reads the same file and reports the mistake; once is enough.
            return [];
        }
    }
}
