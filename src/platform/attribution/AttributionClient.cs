using System.Security.Cryptography;
using System.Text;
using Tavorin.Platform.Analytics;

namespace Tavorin.Platform.Attribution;

public static partial class AttributionClient
{
    /// <summary>Its name in the <see cref="AnalyticsJournal"/>.</summary>
    public const string ServiceName = "attribution";

    public static Responder AttributionRequest { get; } = new(fromAnotherThread: true);

    public static Responder EventRequest { get; } = new(fromAnotherThread: true);

    /// <summary>What it was started with.</summary>
    public static AttributionSettings? Settings { get; private set; }

    /// <summary>The service's id for this device: known from the start on, where the device has an advertising id.</summary>
    public static string? DeviceId { get; private set; }

    /// <summary>Null until the service has attributed the installation, a little after the start.</summary>
    public static AttributionRecord? Attribution { get; private set; }

    /// <summary>The link that the game was installed through, if a test says so. It is delivered with the attribution.</summary>
    public static string? DeferredDeeplink { get; set; }

    /// <summary>While set, the service confirms no event.</summary>
    public static bool OfflineMode { get; set; }

    public static bool IsPaused { get; set; }

    /// <summary>The token by which the service would notice an uninstall.</summary>
    public static string? PushToken { get; set; }

    public static void Start(AttributionSettings settings)
    {
        Settings = settings;
        DeviceId = Application.AdvertisingId is { Length: > 0 } id ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, 16) : null;
        if (settings.LogLevel <= AttributionLogLevel.Info)
        {
            settings.Log?.Invoke($"Started in {settings.Environment}.");
        }

        AttributionRequest.Answer(succeeded =>
        {
            if (succeeded)
            {
                Attribution = new AttributionRecord(DeviceId, Network: "Organic", TrackerName: "Organic");
                settings.AttributionChanged?.Invoke(Attribution);
                settings.DeferredDeeplink?.Invoke(DeferredDeeplink);
            }
        });
    }

    /// <summary>Tells the service of a deep link that reached the game.</summary>
    public static void OpenUrl(string url) => AnalyticsJournal.Record(ServiceName, "open_url", new EventParameter("url", url));

    public static void TrackEvent(AttributionEvent tracked)
    {
        var parameters = tracked.CallbackParameters.Select(parameter => new EventParameter(parameter.Key, parameter.Value)).ToList();
        if (tracked.Revenue is var (amount, currency))
        {
            parameters.AddRange(new EventParameter("revenue", amount), new EventParameter("currency", currency));
        }

        if (tracked.TransactionId is not null)
        {
            parameters.Add(new EventParameter("transaction_id", tracked.TransactionId));
        }

        AnalyticsJournal.Record(ServiceName, tracked.Token ?? "", parameters);

        var report = new TrackingReport("Event tracked", Time.UtcNow.ToString("O"), DeviceId, tracked.Token);
        var offline = OfflineMode;
        EventRequest.Answer(succeeded =>
        {
            if (succeeded && !offline)
            {
                Settings?.EventTracked?.Invoke(report);
            }
            else
            {
                Settings?.EventFailed?.Invoke(report with { Message = "The service was not reached", WillRetry = offline });
            }
        });
    }

    public static void TrackAdRevenue(AdRevenue ad) =>
        AnalyticsJournal.Record(
            ServiceName, "ad_revenue",
            new("source", ad.Source), new("revenue", ad.Revenue), new("currency", ad.Currency),
            new("network", ad.Network), new("unit", ad.Unit), new("placement", ad.Placement));

    public static void TrackAdRevenue(string? source, string payload) =>
        AnalyticsJournal.Record(ServiceName, "ad_revenue", new("source", source), new("payload", payload));
}
