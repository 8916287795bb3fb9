using Tavorin.Platform.Cloud;

namespace Tavorin.Platform.Analytics;

/// <summary>Stands in for the client library that takes gameplay events.</summary>
public static class AnalyticsClient
{
    /// <summary>Its name in the <see cref="AnalyticsJournal"/>.</summary>
    public const string ServiceName = "analytics";

    /// <summary>Lets a test make every event throw.</summary>
    public static bool Fails { get; set; }

    /// <summary>While off, events are dropped.</summary>
    public static bool CollectionEnabled { get; set; } = true;

    public static string? UserId { get; set; }

    public static Dictionary<string, string> UserProperties { get; } = [];

    /// <exception cref="ServiceException">The <see cref="CloudApp"/> is not available yet.</exception>
    public static void LogEvent(string? name, IEnumerable<EventParameter> parameters)
    {
        if (Fails || CloudApp.Default is null)
        {
            throw new ServiceException("Analytics is not available.");
        }

        if (CollectionEnabled)
        {
            AnalyticsJournal.Record(ServiceName, name ?? "", parameters);
        }
    }
}
