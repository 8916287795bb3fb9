using Tavorin.Platform.Analytics;

namespace Tavorin.Platform.Social;

/// <summary>Stands in for the social network's library, which only hears that the game was opened.</summary>
public static class SocialClient
{
    /// <summary>Its name in the <see cref="AnalyticsJournal"/>.</summary>
    public const string ServiceName = "social";

    public static Responder StartRequest { get; } = new();

    public static bool IsInitialized { get; private set; }

    public static bool AdvertiserTrackingEnabled { get; set; }

    /// <summary>Calls back on the main thread, where <see cref="IsInitialized"/> tells how it went.</summary>
    public static void Initialize(Action onCompleted) =>
        StartRequest.Answer(succeeded =>
        {
            IsInitialized = succeeded;
            onCompleted();
        });

    public static void ActivateApp() => AnalyticsJournal.Record(ServiceName, "activate_app");
}
