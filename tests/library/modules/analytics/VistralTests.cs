/*
 * Tests the Vistral hub, which starts the analytics providers and hands them out by interface,
 * along with the Admost provider and the placeholder service. Tests load the services, optionally
 * with some types left out or the Admost client set to fail, then start the hub and check its
 * result, the log and the journal. The hub's start depends on Nimbrel, and providers may be called
 * before it because their events are held.
 */
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using KorvanelGames.VistralModule.Services.Admost;
using Tavorin.Platform.Monetization;

namespace Tavorin.Library.Tests.Modules.Analytics;

public class VistralTests
{
    [Fact]
    public void TheHubIsReadyOnceAllSixProvidersHaveAnswered() => Scenario.Run(game =>
    {
        game.LoadServices(() => Vistral.Config.LogFlags = LogFlags.Info);
        // A provider can be looked up by its interface before the hub has started.
        Assert.NotNull(Vistral.Service<IAdjustAnalyticsService>());

        Assert.Equal(InitializationResult.Initialized, game.StartVistral());

        Assert.Equal(1, game.Logged("Service 6 / 6"));
        // The hub counts answers, not successes: two failed results are logged and it still ends
        // as initialized, without an error.
        Assert.Equal(2, game.Logged("initialization result: FailedToInitialize"));
        Assert.Equal(
            ["AdjustAnalyticsService", "AdmostAnalyticsService", "FirebaseAnalyticsService"],
            Vistral.Services.Where(service => service.Ready).Select(service => service.GetType().Name).Order());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void NoProviderStartsBeforeConsentAndRemoteConfiguration() => Scenario.Run(game =>
    {
        game.LoadServices();
        // Starts the hub alone, without Nimbrel. It must sit waiting, and a full second passes to
        // show that no provider slips through.
        Vistral.Instance.Initialize();
        game.Wait(1);
        Assert.DoesNotContain(Vistral.Services, service => service.Ready);

        game.StartNimbrel();

        Assert.True(Nimbrel.Instance.Ready && Vistral.Instance.Ready);
    });

    [Fact]
    public void WithoutProvidersTheStartFails() => Scenario.Run(game =>
    {
        // Leaves out the types that implement the provider interface, so the hub has nothing to
        // start. That counts as a failure, and a lookup returns null instead of throwing.
        game.LoadServices(without: type => type.IsAssignableTo(typeof(IAnalyticsService)));

        Assert.Equal(InitializationResult.FailedToInitialize, game.StartVistral());
        Assert.Null(Vistral.Service<IAnalyticsService>());
    });

    /// <summary>
    /// A plain failure must be through within 0.2 s; a client that never answers may hold the hub
    /// for about 10 s, until the timeout.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2)]
    [InlineData(true, 10.1)]
    public void AdmostFailsWithItsBridgeAndTheHubGoesOn(bool silent, double limit) => Scenario.Run(game =>
    {
        game.LoadServices();
        (MonetizationClient.StartRequest.Fails, MonetizationClient.StartRequest.Stalls) = (true, silent);

        Assert.Equal(InitializationResult.Initialized, game.StartVistral());
        // Sending to a failed provider must neither throw nor leave an entry.
        AdmostAnalyticsService.Instance.SendIapEvent([], "id", "receipt", "USD", 1);

        // Time runs from the beginning of the scenario, so loading the services counts towards the
        // limit too.
        Assert.InRange(Time.Real, 0, limit);
        Assert.False(KGAdmostBridge.Instance.Ready || AdmostAnalyticsService.Instance.Ready);
        Assert.Empty(ServicesRig.EventsAt(MonetizationClient.ServiceName));
    });

    [Fact]
    public void AdmostTracksPurchasesThatHaveAReceipt() => Scenario.Run(game =>
    {
        game.LoadServices();
        var admost = Vistral.Service<IAdmostAnalyticsService>()!;
        admost.SendIapEvent(["shop", "noads"], "id", "receipt", "EUR", 0.99f);
        // A receipt of blanks is treated as missing: it gives the single error checked below and
        // no purchase.
        admost.SendIapEvent([], "id", "  ", "EUR", 0.99f);
        // Leaves no entry for this service, so the purchase stays the only one.
        admost.SendCustom("anything");

        game.StartVistral();

        // The journal holds the length of the receipt, 7 for "receipt", and not its text; the tags
        // are joined with a comma.
        Assert.Equal(
            ["""purchase {"receipt_length":7,"price":0.99,"currency":"EUR","tags":"shop,noads"}"""],
            ServicesRig.EventsAt(MonetizationClient.ServiceName));
        Assert.Contains("receipt is invalid", Assert.Single(game.Errors));
    });

    [Fact]
    public void APlaceholderOnlyWarns() => Scenario.Run(game =>
    {
        game.LoadServices();

        // Works without starting the hub: the placeholder takes the call and logs the warning.
        Vistral.Service<IGameAnalyticsService>()!.SendDesignEvent("anything");

        Assert.Equal(1, game.Logged("[NULLGAMEANALYTICSSERVICE] You are using game analytics service without importing it!"));
    });
}
