/*
 * Checks the Adjust analytics service from the first send to what reaches the attribution library.
 * Tests load the services, change configuration or device state, start the Vistral hub and then
 * compare the journal entries recorded for the attribution client, its settings and the error log.
 * Order matters: what the start reads, such as tokens, remote values and the device, must be set
 * before StartVistral, and events sent earlier are held until then.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.OndrelModule;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using KorvanelGames.VistralModule.Models;
using KorvanelGames.VistralModule.Services.Adjust;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Attribution;
using Tavorin.Platform.Cloud;
using Tavorin.Platform.Monetization;
using Tavorin.Platform.OnlineServices;
using Tavorin.Platform.RemoteValues;

namespace Tavorin.Library.Tests.Modules.Analytics;

public class AdjustAnalyticsServiceTests
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, so a test does not hold on to an instance
    /// from another scenario.
    /// </summary>
    private static AdjustAnalyticsService Adjust => AdjustAnalyticsService.Instance;

    private static IEnumerable<string> Events => ServicesRig.EventsAt(AttributionClient.ServiceName);

    [Fact]
    public void EarlySendsGoOutInOrderAfterTheStartWithRemoteValuesInPlace() => Scenario.Run(game =>
    {
        game.LoadServices();
        // Written before the start so that the held events already use it: the factor 0.5 turns
        // the purchase of 3 EUR into a revenue of 1.5, and strategy 1 becomes "europe" in the
        // settings.
        File.WriteAllText(RemoteValueFile.Path, """{ "iapPriceRevenueFactor": 0.5, "adjustUrlStrategy": 1 }""");
        // The second argument is the Adjust token, which is why "won" appears in the journal as
        // abc123.
        Vistral.Config.events["won"] = new AnalyticsEvent("plain", "abc123");

        // Parameter values leave as text: 3 becomes "3" and null becomes an empty string, so the
        // key is kept.
        Adjust.SendCustom("won", new Dictionary<string, object?> { ["moves"] = 3, ["none"] = null });
        Adjust.SendECPMEvent("ecpmGreaterThan100", 0.25, "USD");
        Adjust.SendInAppPurchaseRevenueEvent("iap_noads", "order", 3, "EUR");
        // An empty name is refused with the single error checked at the end and takes no place in
        // the sequence.
        Adjust.SendCustom("");
        Assert.Empty(Events);
        game.StartVistral();

        Assert.Equal(
            [
                """abc123 {"moves":"3","none":""}""",
                """ecpmGreaterThan100 {"revenue":0.25,"currency":"USD"}""",
                """iap_noads {"revenue":1.5,"currency":"EUR","transaction_id":"order"}""",
            ],
            Events);
        Assert.Equal("europe", AttributionClient.Settings!.UrlStrategy);
        Assert.Contains("eventName is invalid!", Assert.Single(game.Errors));
    });

    [Fact]
    public void WithoutAnAppTokenNothingIsEverSent() => Scenario.Run(game =>
    {
        // The token is blanked before the start. The service then logs one error and never hands
        // settings to the library, and a later send leaves no entry.
        game.LoadServices(() => AdjustAnalyticsService.ServiceConfig.androidAppToken = "").StartVistral();

        Adjust.SendCustom("level1_start");

        Assert.Contains("App Token is invalid.", Assert.Single(game.Errors));
        Assert.Null(AttributionClient.Settings);
        Assert.Empty(Events);
    });

    /// <summary>
    /// The mediation name is mapped to the library's source name, and an unknown one stops the
    /// send. In the last row both values are bad but only the revenue error appears, so the amount
    /// is checked first.
    /// </summary>
    [Theory]
    [InlineData(0.1, "AppLovin MAX", "applovin_max_sdk", null)]
    [InlineData(0.1, "AdMob", "admob_sdk", null)]
    [InlineData(0.1, "other", null, "source is invalid!")]
    [InlineData(0, null, null, "Revenue value is invalid.")]
    public void AdRevenueNeedsAnAmountAndAKnownMediation(double revenue, string? mediation, string? source, string? error) => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();

        Adjust.SendAdRevenue(revenue, "network", "unit", "placement", mediation, "USD");

        // SingleOrDefault gives null when nothing was sent and throws on two entries, so a double
        // send fails too. It reads the whole journal, so an entry from another service would also
        // count.
        Assert.Equal(source, AnalyticsJournal.Entries.SingleOrDefault()?["source"]);
        // Cuts the log entry down to its message: what follows the first "] ", up to the end of
        // that line. The limit of 2 keeps any later "] " in the text.
        Assert.Equal(error, game.Errors.SingleOrDefault()?.Split("] ", 2)[1].Split('\n')[0]);
    });

    [Theory]
    [InlineData("an advertising id")]
    [InlineData("")]
    public void TheDeviceIdIsStoredAndBecomesEveryServicesUserId(string advertisingId) => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { AdvertisingId = advertisingId };
        game.LoadServices();
        IAttributionInfo? attribution = null;
        // The value is kept only if the callback runs on the main thread, so the NotNull check
        // below also proves the thread.
        Adjust.SetAttributionChangeCallback(changed => attribution = MainThread.IsCurrent ? changed : null);
        Assert.Null(Adjust.AdjustID);
        // Before the start callers get a shared empty object and not null, while the id itself is
        // still null.
        Assert.Same(NullAttribution.Instance, Adjust.GetAttribution());

        game.StartVistral();
        game.Wait(0.2);

        Assert.Equal(advertisingId == "", Adjust.AdjustID is null);
        Assert.NotNull(attribution);
        // Stored preference, attribution and the user ids of four other services must agree with
        // AdjustID. Without an advertising id they must all be null, so no made-up id may be
        // passed on.
        Assert.All(
            [
                Dravix.Preferences("AdjustAnalyticsService").Get<string>("AdjustID"), attribution.adid, AnalyticsClient.UserId,
                CloudApp.Default!.CrashReportUserId, OnlineServicesClient.ExternalUserId, MonetizationClient.AttributionUserId,
            ],
            id => Assert.Equal(Adjust.AdjustID, id));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeepLinksReachTheLibraryAndADeferredOneIsAnEventOnlyIfSet(bool sendsEvent) => Scenario.Run(game =>
    {
        // The flag governs only the deferred link; the two ordinary links are recorded either way.
        game.LoadServices(() => AdjustAnalyticsService.ServiceConfig.deeplink = sendsEvent);
        // Activated before the start, so it must be held and delivered; "warm" arrives when the
        // service is already running.
        DeepLinks.Activate("cold");
        AttributionClient.DeferredDeeplink = "deferred";

        game.StartVistral();
        DeepLinks.Activate("warm");
        game.Wait(0.2);

        string[] all = ["""open_url {"url":"cold"}""", """open_url {"url":"warm"}""", """onDeeplink {"deeplink":"deferred"}"""];
        // The deferred link comes last, after "warm", so dropping the final element gives the
        // expectation for the switched-off case.
        Assert.Equal(sendsEvent ? all : all[..2], Events);
    });

    [Fact]
    public void ThePushTokenReachesTheLibraryButNeitherTokenTheLog() => Scenario.Run(game =>
    {
        // Logging is fully on, otherwise the absence of the tokens from the log would prove
        // little.
        game.LoadServices(() => Vistral.Config.LogFlags = LogFlags.All);
        Ondrel.DeviceToken = "a push token";
        game.StartVistral();

        Ondrel.Instance.Initialize();
        // This message marks the moment the token has been handed over, so the checks below must
        // wait for it.
        game.WaitUntil(() => game.Logged("for uninstall tracking") == 1);

        Assert.Equal("a push token", AttributionClient.PushToken);
        Assert.Equal(0, game.Logged("a push token"));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("[ADJUST") && entry.Message.Contains(AttributionClient.Settings!.AppToken));
    });

    [Fact]
    public void TheLibraryFollowsPausesAndTheNetwork() => Scenario.Run(game =>
    {
        game.LoadServices().StartVistral();

        // Goes away and comes back, so both flags must be cleared as well as set. The cast gives
        // the collection expression a type, which foreach cannot infer.
        foreach (var away in (bool[])[true, false])
        {
            GameLoop.SetPaused(away);
            game.Host.Reachability = away ? NetworkReachability.NotReachable : NetworkReachability.LocalAreaNetwork;
            // The pause and the network state are compared only after 2.1 s, so the library need
            // not follow in the same frame.
            game.Wait(2.1);
            Assert.Equal((away, away), (AttributionClient.IsPaused, AttributionClient.OfflineMode));
        }
    });
}
