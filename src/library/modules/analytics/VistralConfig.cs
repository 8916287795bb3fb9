using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule.Models;

namespace KorvanelGames.VistralModule;

/// <summary>The event table, and the tags and number formats from which <see cref="VistralUtility"/> builds names.</summary>
public sealed class VistralConfig : ModuleConfig
{
    [field: RemoteSetting("analyticsEnabled")]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("analyticsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    /// <summary>Without effect: the providers share the start-up timeout.</summary>
    [RemoteSetting("analyticsUseDefaultTimeoutForServices")]
    public bool UseDefaultTimeoutForServices = true;

    /// <inheritdoc cref="UseDefaultTimeoutForServices"/>
    [RemoteSetting("analyticsCustomTimeoutForServices")]
    public int CustomTimeoutForServices = 10;

    /// <summary>What the services call each event, by the name that the game sends.</summary>
    public Dictionary<string, AnalyticsEvent> events = [];

    [RemoteSetting("analyticsDefaultECPMEventTag")]
    public string DefaultECPMEventTag = "ecpmGreaterThan";

    [RemoteSetting("analyticsDefaultECPMEventFormatter")]
    public string DefaultECPMEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventTag")]
    public string DefaultCumulativeRevenueEventTag = "cumulativeRevenueGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventFormatter")]
    public string DefaultCumulativeRevenueEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventTag")]
    public string DefaultCumulativeRevenueCountEventTag = "cumulativeRevenueCountGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventFormatter")]
    public string DefaultCumulativeRevenueCountEventFormatter = "";

    [RemoteSetting("analyticsDefaultIAPEventTag")]
    public string DefaultIAPEventTag = "iap_";

    [RemoteSetting("analyticsDefaultLevelEventTag")]
    public string DefaultLevelEventTag = "level";

    [RemoteSetting("analyticsDefaultLevelEventFormatter")]
    public string DefaultLevelEventFormatter = "";

    public override bool InternetRequired => true;

    /// <summary>Checks an event table for the authoring tool. A warning fails it as an error does; a missing table passes.</summary>
    public static bool ValidateEvents(IReadOnlyDictionary<string, AnalyticsEvent>? eventList, out string errorMessage, out MessageSeverity? severity)
    {
        errorMessage = "";
        severity = null;
        if (eventList is null)
        {
            return true;
        }

        severity = MessageSeverity.None;
        foreach (var (key, analyticsEvent) in eventList)
        {
            UtilityExtensions.ValidateEvent(key, analyticsEvent, ref errorMessage, ref severity);
        }

        return severity == MessageSeverity.None;
    }
}
