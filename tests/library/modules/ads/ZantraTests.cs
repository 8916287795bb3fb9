/*
 * Checks the ad module as a whole: its start with shipped or unusable settings, what survives a
 * restart, the tester's tools, the debug page, the simulated mediation service and the validation
 * of settings. Tests start it through AdsRig and judge it by the formats, the network's recorded
 * state and the log. Anything that should affect the start, such as the device, the service
 * settings or another mediation service, has to be in place before Zantra is initialized.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule;
using KorvanelGames.ZantraModule.Services.Dummy;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;
using static Tavorin.Library.Tests.Modules.Ads.AdsRig;

namespace Tavorin.Library.Tests.Modules.Ads;

public class ZantraTests
{
    [Fact]
    public void TheShippedSettingsLoadTheGamesFormatsQuietlyAndShowNothing() => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { AdvertisingId = "a-player" };
        game.StartAds().Wait(20);

        // No test code asks for a load: these three formats fetch their ads by themselves, while
        // app-open and MREC wait until they are asked.
        Assert.All<IAd>([Zantra.Banner, Zantra.Interstitial, Zantra.RewardedVideo], ad => Assert.True(ad.IsLoaded && !ad.IsShowing));
        Assert.False(Zantra.AppOpen.IsLoaded || Zantra.Mrec.IsLoaded);
        Assert.True(AdNetwork.Settings is { HasUserConsent: true, IsMuted: true, CreativeDebugger: false, UserId.Length: > 0 });
        Assert.DoesNotContain(game.Log, IsComplaint);
    });

    /// <summary>
    /// The last value counts the startup requests that reach the network: the first row is refused
    /// before any is made, the second fails after one.
    /// </summary>
    [Theory]
    [InlineData("""{ "_maxSdkKey": "" }""", "Application ID is invalid!", 0)]
    [InlineData("""{ "_maxSdkKey": " " }""", "ApplovinMediationService Service initialization failed.", 1)]
    public void AFailedServiceLeavesEveryFormatDisabled(string settings, string error, int starts) => Scenario.Run(game =>
    {
        Assert.Equal(InitializationResult.FailedToInitialize, game.PrepareAds(serviceSettings: settings).Complete(Zantra.Instance));

        // Loading a disabled format leaves one log line, which the assertion below counts.
        Zantra.Banner.Load();
        Assert.Equal((1, starts, 1), (game.Logged(error), AdNetwork.Startup.Requests, game.Logged("Banner is disabled")));
        Assert.False(Zantra.RewardedVideo.Enabled);
    });

    [Fact]
    public void TheCapAndTheRevenueOutliveARestartButTheFirstSessionDoesNot()
    {
        // Both runs use this folder, which is what carries the saved state from the first to the
        // second.
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartAds(serviceSettings: OneUnitEach);
            AdNetwork.Banners["banner"].Revenue = 0.25;
            game.LoadAndShow(Zantra.Banner);
            Assert.True(Zantra.FirstSession);
        });
        Scenario.Run(folder.Path, game =>
        {
            // The clock is moved before the module starts. The first run set a wait of 300
            // seconds, so about 200 must remain; a wait that started afresh would miss this range.
            game.Host.UtcNow += TimeSpan.FromSeconds(100);
            game.StartAds();
            Assert.Equal((false, 0.25), (Zantra.FirstSession, Zantra.CumulativeRevenue));
            Assert.InRange(Zantra.Interstitial.Cooldown, 199, 201);
        });
    }

    [Fact]
    public void ATesterGetsTheMediationDebuggerAndTestBids() => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { AdvertisingId = DeviceInfo.TesterAdvertisingId };
        game.PrepareAds(config => config.OpenMediationDebuggerOnTestDevices = true);
        // Zantra is started from the callback, once the advertising id has been fetched, because
        // the debugger and the test bids depend on recognising the tester.
        AdIdUtility.FetchAndDo(_ => Zantra.Instance.Initialize());
        game.WaitUntil(() => Zantra.Instance.Ready);

        Assert.True(AdNetwork.Settings.CreativeDebugger);
        Assert.True(BiddingClient.Setup!.TestMode);
        // No call opens the debugger, so being able to tap its Close button shows that it opened
        // with the module.
        game.Tap("MediationDebugger/Close");
        Assert.False(game.Sees("MediationDebugger"));
    });

    [Fact]
    public void TheDebugPageShowsTheRecordsAndDrivesTheFormats() => Scenario.Run(game =>
    {
        DebugPanel.Start();
        game.StartAds(Uncapped).Wait(6);
        // The full set of options has to be opened first, as the lookups below use Single and
        // throw when a name is missing or appears twice.
        Press("ExpandOptions");
        Assert.Equal("", Row("MrecRevenue").Text);

        AdNetwork.Mrecs["mrec"].Revenue = 0.0025;
        // The typed tag is used by the page's show button and must arrive at the network unit as
        // its placement.
        Row("TestTag").TrySetText("by-hand");
        Press("MrecLoad");
        game.Wait(1);
        Press("MrecShow");
        game.Wait(0.1);

        string[] labels = ["ApplovinMediationService", "MrecIsShowing", "MrecId", "MrecEcpm", "Source", "BannerEcpmEventThresholds", "InterstitialCooldown", "AutoShowBannerAfterLoad"];
        // Values follow the order of the labels. The MREC's revenue of 0.0025 gives an eCPM of
        // 0.0025 × 1000 × 100 = 250 cents, and the cooldown is 0 because the caps were lifted.
        Assert.Equal(["True", "True", "mrec", "250", "", "100,500,1000", "0", "False"], labels.Select(label => Row(label).Text));
        Assert.Equal("by-hand", AdNetwork.Mrecs["mrec"].Placement);
        Assert.Equal([211, 411, 350, 563], Array.ConvertAll(
            ["InterstitialNextShowTime", "NextShowTime", "RewardedVideoCumulativeRevenueEventThresholds", "MrecDestroy"], (string label) => Option(label).SortPriority));

        static DebugOption Option(string label) => DebugPanel.OptionsOf("Zantra").Single(option => option.Name == label);
        static DebugRow Row(string label) => (DebugRow)Option(label);
        static void Press(string label) => ((DebugButton)Option(label)).Press();
    });

    [Fact]
    public void TheSimulatedServiceServesTheModuleWhenItRegistersFirst() => Scenario.Run(game =>
    {
        // Registering in the arrange callback puts the simulated service in place before Zantra
        // starts.
        game.PrepareAds(Uncapped, arrange: DummyMediationService.Register).Complete(Zantra.Instance);
        var settings = DummyMediationService.Instance.ServiceConfig;
        (settings.GiveRewardAfterRewardedVideo, settings.ShowInterstitialSuccessfully, settings.LoadBannerSuccessfully) = (false, false, false);
        var (video, interstitial, banner) = (Listen(Zantra.RewardedVideo), Listen(Zantra.Interstitial), Listen(Zantra.Banner));

        // A simulated load takes about 3 seconds: nothing is heard at 2.9, and the video is ready
        // at 3.1. The settings above are changed in time to affect these first loads.
        game.Wait(2.9);
        Assert.Empty(video);
        game.Wait(0.2);
        Zantra.RewardedVideo.Show(null);
        Zantra.Interstitial.Show(null);
        // The banner failed at about 3 seconds. A retry 2 seconds later and another 3 seconds of
        // loading fit into the 5.1 seconds waited here.
        settings.LoadBannerSuccessfully = true;
        game.Wait(5.1);
        Zantra.Banner.Show(null);
        Zantra.Banner.Destroy();

        // The video closes without a tap, and with the reward switched off it reports False. A new
        // ad is loaded after a completed show and also after a failed one, as the interstitial's
        // list shows.
        Assert.Equal(["Loaded", "Shown", "Closed False", "Loaded"], video);
        Assert.Equal(["Loaded", "FailedToShow", "Loaded"], interstitial);
        Assert.Equal(["FailedToLoad", "Loaded", "Shown", "Destroyed"], banner);
        Assert.False(Zantra.Mrec.Enabled);
    });

    [Fact]
    public void TheSettingsChecksPassWhatShipsAndNameWhatIsMissing() => Scenario.Run(game =>
    {
        game.PrepareAds();
        Zantra.Config.OnValidate();
        Assert.DoesNotContain(game.Log, IsComplaint);

        // This bare configuration has no no-ads item, and its threshold of 7 has no declared
        // event, whereas 100 has one and is not named. The empty threshold list leads to a
        // warning, not an error.
        new ZantraConfig { MrecEcpmEventThresholds = [100, 7], BannerCumulativeRevenueEventThresholds = [] }.OnValidate();
        Assert.Equal(["NoAds Item is null.", "These events are missing in Vistral.Events: ecpmGreaterThan7"], game.Errors);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Thus, Cumulative Revenue Count events will not be sent"));
    });

    // The rig starts that bridge ahead of the consent module, which it remarks on.
    private static bool IsComplaint(LogEntry entry) => entry.Level >= LogLevel.Warning && !entry.Message.StartsWith("[KGADMOSTBRIDGE]");
}
