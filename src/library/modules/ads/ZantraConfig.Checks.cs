/*
 * Checks the no-ads item and the threshold lists, and logs what is wrong with them. OnValidate
 * hands each group of values to Report, which runs one check on every value. A check passes by
 * returning true with a null severity; a failing one returns false with a message and a severity
 * that picks the log level.
 */
using KorvanelGames.PakrinModule.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.VistralModule;

namespace KorvanelGames.ZantraModule;

public sealed partial class ZantraConfig : IValidated
{
    /// <summary>
    /// The common shape that lets Report run any of the checks below.
    /// </summary>
    private delegate bool Check<in T>(T value, out string errorMessage, out MessageSeverity? severity);

    public static bool ValidateNoAds(Item? item, out string errorMessage, out MessageSeverity? severity)
    {
        (errorMessage, severity) = item is null ? ("NoAds Item is null.", MessageSeverity.Error) : ("", default(MessageSeverity?));
        return severity is null;
    }

    public static bool ValidateEcpmEvents(List<int>? list, out string errorMessage, out MessageSeverity? severity) =>
        ValidateEvents(list, VistralUtility.GetECPMEventName, "eCPM", out errorMessage, out severity);

    /// <summary>Each threshold sends two events, and both must be known.</summary>
    public static bool ValidateCumulativeRevenueEvents(List<int>? list, out string errorMessage, out MessageSeverity? severity)
    {
        // The returned bool is dropped, because the two severities decide the outcome below.
        ValidateEvents(list, VistralUtility.GetCumulativeRevenueEventName, "Cumulative Revenue", out var first, out var firstSeverity);
        ValidateEvents(list, VistralUtility.GetCumulativeRevenueCountEventName, "Cumulative Revenue Count", out var second, out severity);
        errorMessage = $"{first}\n\n{second}";
        // The second severity wins and the first only fills a gap. No error is hidden by a
        // warning: a warning comes only from an empty list, which gives it in both passes.
        severity ??= firstSeverity;
        return severity is null;
    }

    /// <summary>Whether there are thresholds, and the analytics hub's table has the event of each.</summary>
    public static bool ValidateEvents(List<int>? list, Func<int, string> nameOf, string kind, out string errorMessage, out MessageSeverity? severity)
    {
        // A null list yields no names, and the switch tests the list first, so null ends as the
        // warning for an empty list. With [100, 500] and only the event for 100 in the table,
        // missing holds the name for 500 and the result is an error.
        string[] missing = [.. (list ?? []).Select(nameOf).Where(name => !Vistral.Config.events.ContainsKey(name))];
        (errorMessage, severity) = (list, missing) switch
        {
            (null or [], _) => ($"The list is empty. Thus, {kind} events will not be sent for this ad type.", MessageSeverity.Warning),
            (_, [_, ..]) => ("These events are missing in Vistral.Events:\n" + string.Join('\n', missing), MessageSeverity.Error),
            _ => ("", default(MessageSeverity?)),
        };
        return severity is null;
    }

    public void OnValidate()
    {
        Report<Item?>(ValidateNoAds, [NoAdsItem]);
        Report<List<int>?>(ValidateEcpmEvents, [
            BannerEcpmEventThresholds, InterstitialEcpmEventThresholds, RewardedVideoEcpmEventThresholds, AppOpenEcpmEventThresholds, MrecEcpmEventThresholds,
        ]);
        Report<List<int>?>(ValidateCumulativeRevenueEvents, [
            BannerCumulativeRevenueEventThresholds, InterstitialCumulativeRevenueEventThresholds, RewardedVideoCumulativeRevenueEventThresholds,
            AppOpenCumulativeRevenueEventThresholds, MrecCumulativeRevenueEventThresholds,
        ]);
    }

    private static void Report<T>(Check<T> check, T[] values)
    {
        foreach (var value in values)
        {
            if (!check(value, out var message, out var severity))
            {
                Action<string> write = severity == MessageSeverity.Warning ? Log.Warning : Log.Error;
                // Puts the message on one log line. When only the second cumulative pass has text,
                // Trim removes the blank lines left before it.
                write(message.Trim().ReplaceLineEndings(" "));
            }
        }
    }
}
