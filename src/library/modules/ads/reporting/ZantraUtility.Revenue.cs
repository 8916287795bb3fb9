/*
 * Turns one paid impression into events for Adjust and Firebase. ProcessAndSendRevenueData runs
 * the whole path: it checks for a repeat, sends the eCPM events and the plain ad revenue, adds the
 * pay to the running total, sends an event for each cumulative threshold that this step passes,
 * and ends with the custom events. Two things last between calls: the latest report of each ad
 * unit, and the total in Zantra.CumulativeRevenue. A provider gets an event only if its switch in
 * the config is on, except for the custom events, which have no switch.
 */
using System.Globalization;
using KorvanelGames.VistralModule;
using static KorvanelGames.VistralModule.FirebaseAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace KorvanelGames.ZantraModule;

public static partial class ZantraUtility
{
    private const string Currency = "USD";

    /// <summary>
    /// Keyed by ad unit id and holding only the latest report, so a repeat is noticed only directly
    /// after its twin: pays of 0.004, 0.005 and 0.004 from one unit raise no flag.
    /// </summary>
    private static readonly Dictionary<string, RevenueDataContainer> _lastRevenueDatas = [];

    /// <summary>Reports one paid impression. One that repeats its unit's last report is flagged, and still counted.</summary>
    /// <param name="ecpmThresholds">In whole dollars per thousand impressions.</param>
    /// <param name="cumulativeRevenueThresholds">In cents of the player's running total.</param>
    public static void ProcessAndSendRevenueData(
        AdDTO ad, AdRevenueDTO revenue, List<int>? ecpmThresholds, List<int>? cumulativeRevenueThresholds, List<string>? customRevenueEvents)
    {
        FlagDuplicate(ad, revenue);
        ProcessAndSendEcpmEvents(revenue, ecpmThresholds ?? []);
        SendAdRevenue(ad, revenue.Revenue);
        // Must run even without thresholds, because this call also adds the pay to the running
        // total.
        ProcessAndSendCumulativeRevenueEvents(revenue, cumulativeRevenueThresholds ?? []);
        foreach (var name in customRevenueEvents ?? [])
        {
            Firebase?.SendCustom(name, new Parameters(Describe(ad))
            {
                [ParameterValue] = revenue.Revenue,
                [ParameterCurrency] = Currency,
                ["ad_network_placement"] = ad.NetworkPlacement,
            });
        }
    }

    /// <summary>Sends the named eCPM event to Adjust when the impression reaches the threshold, in dollars.</summary>
    public static void CheckAndSendEcpmAdjustEvent(AdRevenueDTO revenue, int ecpmEventThreshold, string eventName)
    {
        // The threshold is tested before IsOn, so a disabled setting is logged only for an
        // impression that reached it. ProcessAndSendEcpmEvents has made the same test already, but
        // this method can also be called directly.
        if (revenue.EcpmInDollar >= ecpmEventThreshold && IsOn(Config.SendEcpmEventsToAdjust, "ECPM events to Adjust") && Adjust is { } adjust)
        {
            adjust.SendECPMEvent(eventName, revenue.Revenue, Currency);
            Logger.Debug("Sent ECPM Event to Adjust: {0}; {1}", eventName, revenue.Revenue);
        }
    }

    /// <summary>Sends the named eCPM event to Firebase when the impression reaches the threshold, in dollars.</summary>
    public static void CheckAndSendEcpmFirebaseEvent(AdRevenueDTO revenue, int ecpmEventThreshold, string eventName)
    {
        if (revenue.EcpmInDollar >= ecpmEventThreshold && IsOn(Config.SendEcpmEventsToFirebase, "ECPM events to Firebase") && Firebase is { } firebase)
        {
            // The "ecpm" parameter is text in whole US cents, with the fraction cut off: a revenue
            // of 0.01234567 has an Ecpm of 1234.567 and sends "1234".
            firebase.SendCustom(eventName, new Parameters
            {
                [ParameterCurrency] = Currency,
                [ParameterValue] = revenue.Revenue,
                ["ecpm"] = ((int)revenue.Ecpm).ToString(CultureInfo.InvariantCulture),
                ["ecpm_cumulative"] = revenue.Revenue,
            });
            Logger.Debug("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", eventName, revenue.Revenue, revenue.Ecpm);
        }
    }

    /// <summary>
    /// Compares the report with the unit's previous one and then takes its place, so in a run of
    /// equal reports each one after the first is flagged.
    /// </summary>
    private static void FlagDuplicate(AdDTO ad, AdRevenueDTO revenue)
    {
        try
        {
            var report = new RevenueDataContainer(ad, revenue);
            if (_lastRevenueDatas.Remove(ad.Id, out var last) && report.Repeats(last))
            {
                // Joins the time between the two reports and the pay with a bar: 0.004 reported
                // twice, two seconds apart, gives "00:00:02|0.004" where the culture writes a
                // decimal point.
                var reason = $"{report.TimeStamp - last.TimeStamp}|{revenue.Revenue}";
                SendAdErrorData(ad, new AdErrorDTO { OpType = AdOpError.RevenueDuplicate, Reason = reason });
            }

            _lastRevenueDatas[ad.Id] = report;
        }
        catch (Exception exception)
        {
            // A diagnostic must not cost the impression its report.
            Logger.Error(exception.Message);
        }
    }

    private static void ProcessAndSendEcpmEvents(AdRevenueDTO revenue, List<int> thresholds)
    {
        var ecpm = revenue.EcpmInDollar;
        Logger.Debug("Revenue in dollars: {0}", revenue.Revenue);
        // An impression at or above the cap sends no eCPM event at all, but the caller still
        // reports its revenue and adds it to the total.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.Warning($"ecpmInDollar ({ecpm}) is higher than maxEcpmThreshold ({Config.MaxEcpmThreshold}). Not sending this event.");
            return;
        }

        // Goes from the highest threshold down, so that the first one reached is the best one.
        // With thresholds 5, 10 and 20 and an eCPM of 12 dollars, 20 is skipped and 10 is sent; 5
        // follows only if CumulativeEcpmEvents is on.
        foreach (var threshold in thresholds.OrderDescending())
        {
            Logger.Debug("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, ecpm < threshold);
            if (ecpm < threshold)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }

            var name = VistralUtility.GetECPMEventName(threshold);
            CheckAndSendEcpmAdjustEvent(revenue, threshold, name);
            CheckAndSendEcpmFirebaseEvent(revenue, threshold, name);
            if (!Config.CumulativeEcpmEvents)
            {
                return;
            }
        }
    }

    /// <summary>
    /// The two providers get different details: Adjust receives the ad's tag, Firebase its format
    /// and, as an extra parameter, the network placement.
    /// </summary>
    private static void SendAdRevenue(AdDTO ad, double revenue)
    {
        if (IsOn(Config.SendAdRevenueEventsToAdjust, "ad revenue events to Adjust") && Adjust is { } adjust)
        {
            adjust.SendAdRevenue(revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
            Logger.Debug("Sent ad revenue event to Adjust: {0}; {1}; {2}; {3}; {4}", revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource);
        }

        if (IsOn(Config.SendAdRevenueEventsToFirebase, "ad revenue events to Firebase") && Firebase is { } firebase)
        {
            firebase.SendAdImpression(revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency, new Parameters { ["ad_network_placement"] = ad.NetworkPlacement });
            Logger.Debug("Sent ad revenue event to Firebase: {0}; {1}; {2}; {3}; {4}", revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource);
        }
    }

    private static void ProcessAndSendCumulativeRevenueEvents(AdRevenueDTO revenue, List<int> thresholds)
    {
        // The old total is kept because a crossing can only be seen by comparing the totals before
        // and after this impression.
        var previous = Zantra.CumulativeRevenue;
        var total = Zantra.CumulativeRevenue = previous + revenue.Revenue;
        Logger.Debug("Cumulative Revenue in dollars is now: {0}", total);

        foreach (var cents in thresholds)
        {
            var dollars = cents / 100.0;
            // Holds for just the one impression that carries the total over the line. From 0.098
            // to 0.102 dollars, a threshold of 10 cents (0.10) is crossed, while one of 9 cents
            // was passed earlier and stays silent. One large pay can cross several thresholds, and
            // each sends its events.
            var crossed = previous < dollars && total >= dollars;
            Logger.Debug("newCumulativeRevenue: {0} >= thresholdInDollars: {1} > previousCumulativeRevenue: {2} = {3}", total, dollars, previous, crossed);
            if (crossed)
            {
                SendCumulativeRevenueEvents(cents, total);
            }
        }
    }

    private static void SendCumulativeRevenueEvents(int cents, double total)
    {
        Logger.Debug("Sending the cumulative revenue events after passing threshold: {0} cents", cents);
        var name = VistralUtility.GetCumulativeRevenueEventName(cents);

        if (IsOn(Config.SendCumulativeRevenueEventsToFirebase, "Cumulative Revenue Events to Firebase") && Firebase is { } firebase)
        {
            firebase.SendCustom(name, new Parameters { [ParameterCurrency] = Currency, [ParameterValue] = total });
            Logger.Debug("Sent Cumulative Revenue Event to Firebase: {0}; {1} USD;", name, total);
        }

        if (IsOn(Config.SendCumulativeRevenueEventsToAdjust, "Cumulative Revenue Events to Adjust") && Adjust is { } adjust)
        {
            // Adjust gets two events for one crossing: this one carries the player's whole total,
            // not the threshold or the last pay, and the next one carries no amount.
            adjust.SendECPMEvent(name, total, Currency);
            adjust.SendCustom(VistralUtility.GetCumulativeRevenueCountEventName(cents));
            Logger.Debug("Sent Cumulative Revenue Event to Adjust: {0}; {1}", name, total);
        }
    }

    private static bool IsOn(bool setting, string events)
    {
        if (!setting)
        {
            Logger.Info($"Sending {events} is disabled.");
        }

        return setting;
    }
}
