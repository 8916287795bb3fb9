/*
 * Checks what the Firebase analytics service writes for its standard and custom events, how it
 * converts parameters and how it recovers from sends that throw. Tests load and start the
 * services, call the send methods and compare the journal entries recorded for the analytics
 * client, either through Events or by reading the journal file. Failures are provoked with static
 * switches on the fake cloud and analytics clients, and the moment a switch is flipped decides
 * which attempt it hits.
 */
using System.Text.Json;
using KorvanelGames.DataUsageConsent;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using KorvanelGames.VistralModule.Services.Firebase;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Cloud;

namespace Tavorin.Library.Tests.Modules.Analytics;

public class FirebaseAnalyticsServiceTests
{
    private static FirebaseAnalyticsService Firebase => FirebaseAnalyticsService.Instance;

    /// <summary>
    /// Filters the journal by the analytics client's name, so entries from the other running
    /// services do not disturb the comparisons.
    /// </summary>
    private static IEnumerable<string> Events => ServicesRig.EventsAt(AnalyticsClient.ServiceName);

    [Fact]
    public void StandardEventsCarryTheirFixedParametersInOrder() => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();

        Firebase.SendAppOpen();
        // The flag is sent as the text "True", not as a boolean.
        Firebase.SendLevelEnd("12", success: true);
        // An extra parameter with the name of a fixed one does not replace it: the event carries
        // level twice, the fixed value first.
        Firebase.SendLevelUp(3, "fox", new Dictionary<string, object?> { ["level"] = "again" });
        Firebase.SendAdImpression(0.5, "network", "unit", "INTER", "mediation", "USD");
        Firebase.SendCustomInAppPurchase("iap_noads", "product", "EUR", 2);
        Firebase.SendSpendVirtualCurrency("coins", "hint", 5);
        // The type of the amount is kept: the whole number above is written as 5, this one as 5.0.
        Firebase.SendEarnVirtualCurrency("coins", 5.0);
        Firebase.SendScreenView("class", "name");
        Firebase.SendTutorialEnd();
        // Refused with one error and no entry, so the list ends with the tutorial event.
        Firebase.SendCustom("");

        Assert.Equal(
            [
                "app_open {}",
                """level_end {"level_name":"12","success":"True"}""",
                """level_up {"level":3,"character":"fox","level":"again"}""",
                """ad_impression {"ad_platform":"mediation","ad_source":"network","ad_unit_name":"unit","ad_format":"INTER","value":0.5,"currency":"USD"}""",
                """iap_noads {"item_id":"product","currency":"EUR","price":2.0}""",
                """spend_virtual_currency {"item_name":"hint","virtual_currency_name":"coins","value":5}""",
                """earn_virtual_currency {"virtual_currency_name":"coins","value":5.0}""",
                """screen_view {"screen_name":"name","screen_class":"class"}""",
                "tutorial_complete {}",
            ],
            Events);
        Assert.Contains("EventName is invalid: Empty", Assert.Single(game.Errors));
    });

    [Fact]
    public void AnEventIsOneLineOfTheJournalWithTypedParameters() => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();

        // Unsigned values are reinterpreted as signed ones of the same width, so both maximum
        // values come out as -1. NaN is written as text. The boolean and the null are left out,
        // and these two account for the two log messages counted below.
        Firebase.SendCustom("StageStart", new Dictionary<string, object?>
        {
            ["int"] = 3,
            ["float"] = 2.5f,
            ["text"] = "a\nb",
            ["ulong"] = ulong.MaxValue,
            ["uint"] = uint.MaxValue,
            ["nan"] = double.NaN,
            ["bool"] = true,
            ["null"] = null,
        });
        game.Quit();

        // The line break inside "a\nb" must be escaped in the file, or the event would be split
        // over two lines and Single would fail.
        var line = JsonElement.Parse(Assert.Single(File.ReadAllLines(Path.Combine(Application.DataPath, AnalyticsJournal.FileName))));
        // Exact equality works because simulated time has not moved between the send and this
        // check.
        Assert.Equal(Time.UtcNow, line.GetProperty("time").GetDateTime());
        Assert.Equal(("analytics", "StageStart"), (line.GetProperty("service").GetString(), line.GetProperty("event").GetString()));
        Assert.Equal("""{"int":3,"float":2.5,"text":"a\nb","ulong":-1,"uint":-1,"nan":"NaN"}""", line.GetProperty("parameters").GetRawText());
        Assert.Equal(2, game.Logged("Thus it won't be sent"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASendThatThrowsIsDeliveredOnceUnlessTheStartTimesOut(bool silent) => Scenario.Run(game =>
    {
        game.LoadServices(() => Vistral.Config.LogFlags = LogFlags.All);
        // A stalled dependency check makes the start time out instead of finishing.
        CloudApp.DependencyCheck.Stalls = silent;

        // Sent before the start, so the call throws inside the service, which catches it and puts
        // the event off until initialization.
        Firebase.SendLevelStart("1");
        game.StartVistral();
        // Lifted only after the start has given up. The event must stay lost even though the
        // dependency would now answer.
        CloudApp.DependencyCheck.Stalls = false;
        game.Wait(1);

        Assert.Equal(1, game.Logged("SendLevelStartInternal produced an exception, sending WhenInitialized"));
        Assert.Equal(silent ? 1 : 0, game.Logged("Initialization timeout!"));
        Assert.Equal(silent ? 0 : 1, Events.Count());
    });

    [Fact]
    public void AResendThatFailsAgainIsLoggedAndDropped() => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();
        game.ExpectException("Analytics is not available");

        // Failing lasts only for this one call, so the first attempt and its resend must both
        // happen inside SendAppOpen. A resend in a later frame would succeed and leave an app_open
        // entry, which the check below would catch.
        AnalyticsClient.Fails = true;
        Firebase.SendAppOpen();
        AnalyticsClient.Fails = false;
        game.Wait(1);

        Assert.Empty(Events);
        Assert.Equal(1, game.Logged("Analytics is not available"));
    });

    [Theory]
    [InlineData(UserResponse.Yes, "true")]
    [InlineData(UserResponse.No, "false")]
    public void PersonalizedAdsFollowThePlayersAnswer(UserResponse answer, string allowed) => Scenario.Run(game =>
    {
        // The answer is given before the start, and the property must reflect it as the text
        // "true" or "false".
        game.LoadServices(() => DataUsageConsentManager.SetUserConsent(answer)).StartVistral();

        Assert.Equal(allowed, AnalyticsClient.UserProperties["allow_personalized_ads"]);
    });
}
