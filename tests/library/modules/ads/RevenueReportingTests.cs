/*
 * Checks which analytics events the revenue of an ad impression produces. The tests call
 * ZantraUtility directly with hand-made records and thresholds, without starting the ad module or
 * showing an ad. Results are read back from the analytics journal, where Sent picks the Firebase
 * client's events by prefix, or from the log when the question is which provider was addressed.
 */
using System.Text.RegularExpressions;
using KorvanelGames.Utilities;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Analytics;

namespace Tavorin.Library.Tests.Modules.Ads;

public class RevenueReportingTests
{
    private static IEnumerable<string> FirebaseEvents => ServicesRig.EventsAt(AnalyticsClient.ServiceName);

    /// <summary>
    /// A revenue of 0.012 is an eCPM of 12 dollars, which reaches 5 and 10 but not 20. Cumulative
    /// mode sends both, highest first; otherwise just the highest goes out. 0.004 gives 4 and
    /// reaches nothing, and 2.5 sends no threshold either, though its ad_impression is still sent.
    /// </summary>
    [Theory]
    [InlineData(0.012, true, "10 5")]
    [InlineData(0.012, false, "10")]
    [InlineData(0.004, true, "")]
    [InlineData(2.5, true, "")]
    public void AnImpressionSendsTheEcpmThresholdsThatItReaches(double revenue, bool cumulative, string expected) => Scenario.Run(game =>
    {
        game.PrepareAds(config => config.CumulativeEcpmEvents = cumulative);

        ZantraUtility.ProcessAndSendRevenueData(new(), new() { Revenue = revenue }, [5, 20, 10], null, null);

        // Leaves the number of each event: "ecpmGreaterThan10 {...}" becomes "10".
        Assert.Equal(expected, string.Join(' ', Sent("ecpmGreaterThan").Select(line => line.Split(' ')[0]["ecpmGreaterThan".Length..])));
        // The payload carries the eCPM in cents, 0.012 × 1000 × 100 = 1200. In the rows that send
        // nothing this check passes on an empty list.
        Assert.All(Sent("ecpmGreaterThan"), line => Assert.EndsWith("""{"currency":"USD","value":0.012,"ecpm":"1200","ecpm_cumulative":0.012}""", line));
        Assert.Single(Sent("ad_impression"));
    });

    [Fact]
    public void EachThresholdOfTheRunningTotalIsSentOnceToBothProviders() => Scenario.Run(game =>
    {
        game.PrepareAds();

        // The total runs 0.25, 0.5, 0.625, 1.125. In cents it meets 50 exactly at the second
        // impression and passes 100 at the fourth, while 200 is not reached. These fractions are
        // exact in binary, so the comparison at 0.5 is reliable.
        foreach (var revenue in new[] { 0.25, 0.25, 0.125, 0.5 })
        {
            ZantraUtility.ProcessAndSendRevenueData(new(), new() { Revenue = revenue }, null, [50, 100, 200], ["ad_revenue_total"]);
        }

        Assert.Equal(
            ["""cumulativeRevenueGreaterThan50 {"currency":"USD","value":0.5}""", """cumulativeRevenueGreaterThan100 {"currency":"USD","value":1.125}"""],
            Sent("cumulativeRevenue"));
        Assert.Equal(
            ["cumulativeRevenueGreaterThan50", "cumulativeRevenueCountGreaterThan50", "cumulativeRevenueGreaterThan100", "cumulativeRevenueCountGreaterThan100"],
            AnalyticsJournal.Entries.Where(entry => entry.Service != AnalyticsClient.ServiceName).Select(entry => entry.Event).Where(name => name.StartsWith("cumulative")));
        Assert.Equal(4, Sent("ad_revenue_total").Count());
    });

    [Fact]
    public void OnlyARepeatedValueIsADuplicateEvenWhenTheRecordsAreReused() => Scenario.Run(game =>
    {
        game.PrepareAds();
        // The same two objects serve all three impressions, so a check that merely kept a
        // reference to the last record would find a duplicate each time.
        var (ad, revenue) = (new AdDTO { Id = "unit" }, new AdRevenueDTO());

        foreach (var dollars in new[] { 0.001, 0.002, 0.002 })
        {
            revenue.Revenue = dollars;
            ZantraUtility.ProcessAndSendRevenueData(ad, revenue, null, null, null);
            game.Step(1.5);
        }

        // The third impression repeats 0.002 after 1.5 seconds and is reported, yet its value
        // still enters the total: 0.001 + 0.002 + 0.002 = 0.005.
        Assert.EndsWith("\"ad_error_type\":\"RevenueDuplicate\",\"ad_error_reason\":\"00:00:01.5000000|0.002\"}", Assert.Single(Sent("ad_error_data")));
        Assert.Equal(0.005, Zantra.CumulativeRevenue, precision: 9);
    });

    [Theory]
    [InlineData("Adjust", "Firebase")]
    [InlineData("Firebase", "Adjust")]
    public void NothingIsLoggedAsSentToAProviderThatIsNotThere(string missing, string present) => Scenario.Run(game =>
    {
        // PrepareAds has no way to leave a type out, so the services are loaded directly and the
        // filter drops one provider by its type name.
        game.LoadServices(
            () => Zantra.Config.LogFlags = LogFlags.All,
            without: type => type.Name == $"{missing}AnalyticsService",
            also: ["KorvanelGames.ZantraModule", "KorvanelGames.PakrinModule"]);
        game.StartVistral();
        Zantra.Config.SendAdRevenueEventsToAdjust = true;

        ZantraUtility.ProcessAndSendRevenueData(new(), new() { Revenue = 0.012 }, [5], [1], null);
        ZantraUtility.SendAdData(new() { Format = "BANNER" });

        Assert.Equal((0, present == "Firebase" ? 4 : 3), (SentLines(missing), SentLines(present)));

        // Counts lines such as "Sent ... to Firebase" or "Sending ... to Firebase"; a colon in
        // between prevents a match.
        int SentLines(string provider) => game.Log.Count(entry => Regex.IsMatch(entry.Message, $@"\bSen(t|ding) [^:]* to {provider}\b"));
    });

    /// <summary>
    /// Matching by prefix means that "cumulativeRevenue" would also catch the Count events, so the
    /// test above shows that Firebase does not get them.
    /// </summary>
    private static IEnumerable<string> Sent(string name) => FirebaseEvents.Where(line => line.StartsWith(name));
}
