/*
 * Drives a module, a service and a bridge through their start-up inside a simulated game, then
 * checks the results they announce, the lines they log and the debug page they show. The nested
 * Lamp, Bulb and Mains do no work of their own: their Initialize overrides keep the result
 * callback in Report, so the test decides when a start ends and how. Report stays null until that
 * override has run, so a test must start its subject before it reports. Page, Press and LinesOf
 * turn the panel and the log into plain text for the assertions.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;
using static KorvanelGames.Tolvik.InitializationResult;

namespace Tavorin.Library.Tests.Framework;

public class LifeCycleTests
{
    [Fact]
    public void A_module_starts_once_and_only_its_first_report_counts() => Scenario.Run(game =>
    {
        // The last assertion compares whole log lines, so informational output has to be switched
        // on here.
        game.StartFramework(new LampConfig { LogFlags = LogFlags.All });
        var lamp = Lamp.Instance;
        List<string> heard = [];
        lamp.WhenReady(result => heard.Add($"first {result}"));
        // This listener reads the duration instead of the result, which proves that the duration
        // is already set when listeners are called.
        lamp.WhenReady(_ => heard.Add($"second {lamp.InitializationDuration}"));

        lamp.Initialize();
        // The repeated call lands while the first is still waiting for its result and is answered
        // with "Already initializing!". The call after the reports gets "Already initialized!"
        // instead.
        lamp.Initialize();
        // The time between Initialize and the first Report becomes the duration, hence 1.5 in both
        // the listener's text and the log.
        game.Step(1.5);
        lamp.Report(Initialized);
        // A later report must leave no trace: no listener hears the failure, and the log holds a
        // single completion line.
        lamp.Report(FailedToInitialize);
        lamp.Initialize();
        // The result is known by now, so this listener is called during registration, without
        // another step of the game.
        lamp.WhenReady(result => heard.Add($"after {result}"));

        Assert.True(lamp.Ready);
        // Interpolating 1.5 formats it with the same culture as the listener did, so a decimal
        // comma would not break the comparison.
        Assert.Equal(["first Initialized", $"second {1.5}", "after Initialized"], heard);
        Assert.Equal(
            ["Initializing...", "Already initializing!", "Initialization complete with result: Initialized. It took 1.5 seconds.", "Already initialized!"],
            LinesOf(game, "LAMP"));
    });

    [Theory]
    [InlineData(false, "Config is not found!")]
    [InlineData(true, "Lamp is not enabled!")]
    public void A_module_that_may_not_start_fails_for_good(bool hasConfig, string error) => Scenario.Run(game =>
    {
        // Lamp requires the internet, so three reasons to fail are in play. The expected messages
        // show that a missing config or a disabled module is reported ahead of the missing
        // network.
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.StartFramework(hasConfig ? new LampConfig { Enabled = false } : null);
        List<InitializationResult> heard = [];
        Lamp.Instance.WhenReady(heard.Add);

        Lamp.Instance.Initialize();
        // Only an offline failure is tried again. Coming online must not restart this module, so
        // heard keeps its single entry.
        game.SetNetwork(NetworkReachability.CarrierData);

        Assert.Equal([FailedToInitialize], heard);
        Assert.Contains(error, Assert.Single(game.Errors));
        // Without a config the logger lets everything through; a config that leaves LogFlags unset
        // yields errors only.
        Assert.Equal(hasConfig ? LogFlags.Error : LogFlags.All, Lamp.Instance.Logger.Flags);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_module_or_a_bridge_that_starts_offline_starts_again_online(bool bridge) => Scenario.Run(game =>
    {
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.StartFramework(new LampConfig { LogFlags = LogFlags.All });
        Initializable subject = bridge ? Mains.Instance : Lamp.Instance;
        List<string> heard = [];
        subject.WhenReady(result => heard.Add($"early {result}"));

        subject.Initialize();
        // WhenReady has already answered with the failure, but WhenInitialized waits for success
        // and stays silent until the late start has been reported.
        subject.WhenInitialized(() => heard.Add("initialized"));
        Assert.Equal(["early FailedToInitialize"], heard);
        Assert.Contains("App is offline, will initialize again after being online.", Assert.Single(game.Errors));

        // Coming back online makes the subject start a second time by itself; the test does not
        // call Initialize again.
        game.SetNetwork(NetworkReachability.CarrierData);
        // Registered during the second attempt, so it waits for that result and is not handed the
        // old failure. The early listener was used up by the first attempt and hears nothing more.
        subject.WhenReady(result => heard.Add($"late {result}"));
        (bridge ? Mains.Instance.Report : Lamp.Instance.Report)(Initialized);
        // A further change of network after success must not cause a third attempt, which the
        // count of one "LateInitializing..." line confirms.
        game.SetNetwork(NetworkReachability.LocalAreaNetwork);

        Assert.Equal(["early FailedToInitialize", "initialized", "late Initialized"], heard);
        Assert.True(subject.LateInitialized);
        Assert.Equal(1, game.Logged("LateInitializing..."));
        Assert.Equal(1, game.Logged("LateInitialization complete with result: Initialized"));
    });

    [Theory]
    [InlineData(Initialized, 1)]
    [InlineData(FailedToInitialize, 0)]
    public void A_service_holds_operations_back_until_it_has_succeeded(InitializationResult result, int runs) => Scenario.Run(game =>
    {
        // Neither the missing network nor Enabled = false keeps the service from starting: Report
        // is set only when its Initialize override runs, and the test calls it right after.
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.StartFramework(new LampConfig { Enabled = false, LogFlags = LogFlags.All });
        var sent = 0;
        // The name goes into the log lines about holding back and running the operation. After a
        // failure the operation is not run, so sent stays 0 and only the first of those lines
        // appears.
        Bulb.Instance.WhenInitialized(() => sent++, "SendCustom");

        Bulb.Instance.Initialize();
        Bulb.Instance.Report(result);

        Assert.Equal(runs, sent);
        Assert.Equal(1, game.Logged("[BULB] SendCustom will be invoked after successful initialization"));
        Assert.Equal(runs, game.Logged("SendCustom invoked after successful initialization"));
        Assert.Equal(1, game.Logged($"Status: {result}. It took 0 seconds."));
    });

    [Fact]
    public void A_dependency_is_waited_for_whatever_its_result() => Scenario.Run(game =>
    {
        game.StartFramework();
        var continued = false;
        // Bulb itself has not been started, so Require depends on the state of Mains alone.
        Bulb.Instance.AfterMains(() => continued = true);
        Mains.Instance.Initialize();
        Assert.False(continued);

        // A failure releases the continuation as well. Code that runs after Require must therefore
        // not assume that the dependency works.
        Mains.Instance.Report(FailedToInitialize);

        Assert.True(continued);
        Assert.Equal(["Mains is required for Bulb. Will continue after Mains initialization"], LinesOf(game, "BULB"));
    });

    [Theory]
    [InlineData(false, "Enabled Ready State LogFlags Initialize InitializationDuration ExpandOptions")]
    [InlineData(true, "Enabled Ready State LogFlags InitializationDuration ExpandOptions")]
    public void A_module_either_starts_itself_or_offers_a_button(bool autoInitialize, string entries) => Scenario.Run(game =>
    {
        game.StartFramework(new LampConfig { AutoInitialize = autoInitialize, LogFlags = LogFlags.All });
        // Lamp has to be installed before the panel starts and the wait runs out, or there is no
        // page to read.
        Lamp.Inject();
        DebugPanel.Start();
        game.Wait(5.1);

        Assert.Equal(entries, Page());
        if (!autoInitialize)
        {
            // Without AutoInitialize nothing is logged until the button is pressed, so the shared
            // assertion below counts exactly one start in both cases.
            Assert.Empty(LinesOf(game, "LAMP"));
            Press("Initialize");
        }

        Assert.Equal(1, game.Logged("[LAMP] Initializing..."));
    });

    [Fact]
    public void The_optional_rows_fold_away_and_are_rebuilt() => Scenario.Run(game =>
    {
        game.StartFramework(new LampConfig());
        Lamp.Inject();
        DebugPanel.Start();
        game.Wait(5.1);

        Press("ExpandOptions");
        Assert.EndsWith("Duration CollapseOptions Build1 Refresh", Page());
        // Refreshing also folds the rows away, so the page ends in ExpandOptions again and has to
        // be expanded once more to show the new build.
        Press("Refresh");
        Assert.EndsWith("Duration ExpandOptions", Page());
        Press("ExpandOptions");
        Assert.EndsWith("Duration CollapseOptions Build2 Refresh", Page());
    });

    [Fact]
    public void A_panel_that_starts_too_late_gets_no_page() => Scenario.Run(game =>
    {
        game.StartFramework(new LampConfig());
        Lamp.Inject();
        // The same 5.1 seconds that suffice for a page when the panel is already running are too
        // long when it is not. Waiting another 6 seconds afterwards does not bring the page back.
        game.Wait(5.1);

        DebugPanel.Start();
        game.Wait(6);

        Assert.Empty(Page());
    });

    private static string Page() => string.Join(' ', DebugPanel.OptionsOf(nameof(Lamp)).Select(option => option.Name));

    /// <summary>
    /// Single throws when the button is missing or its name occurs twice, so a press cannot
    /// silently do nothing.
    /// </summary>
    private static void Press(string name) =>
        DebugPanel.OptionsOf(nameof(Lamp)).OfType<DebugButton>().Single(button => button.Name == name).Press();

    /// <summary>
    /// Returns the first line of each message with this tag. The tag's brackets and the space add 3
    /// characters, so for LAMP the text starts at index 7. The cut at the line break relies on the
    /// logger putting the application on a second line; a message without one would throw.
    /// </summary>
    private static string[] LinesOf(TestGame game, string tag) =>
    [
        .. from entry in game.Log
           where entry.Message.StartsWith($"[{tag}] ", StringComparison.Ordinal)
           select entry.Message[(tag.Length + 3)..entry.Message.IndexOf('\n')],
    ];

    private sealed class LampConfig : ModuleConfig
    {
        /// <summary>
        /// This makes Lamp fail when offline, which the offline tests depend on.
        /// </summary>
        public override bool InternetRequired => true;
    }

    private sealed class Lamp : Module<Lamp, LampConfig, LampDebugger>
    {
        public Action<InitializationResult> Report { get; private set; } = null!;

        public static void Inject() => Install();

        /// <summary>
        /// Storing the callback without calling it leaves the start pending until a test reports a
        /// result.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;
    }

    private sealed class LampDebugger : ModuleDebugger<LampDebugger, Lamp, LampConfig>
    {
        private int _builds;

        protected override void InitializeOptionalParameters()
        {
            // The number in the name is fixed when the row is built, so Build2 on the page proves
            // that this method ran a second time.
            AddOptionalView($"Build{++_builds}", () => _builds);
            AddOptionalButton("Refresh", RefreshOptionalContainer);
        }
    }

    private sealed class Bulb : Service<Bulb, Lamp, LampConfig, LampDebugger>
    {
        public Action<InitializationResult> Report { get; private set; } = null!;

        /// <summary>
        /// Opens Require to the tests, with Mains as the dependency.
        /// </summary>
        public void AfterMains(Action continuation) => Require(Mains.Instance, continuation);

        protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;

        protected override void RegisterToModule()
        {
        }
    }

    private sealed class Mains : SDKBridge<Mains>
    {
        public Action<InitializationResult> Report { get; private set; } = null!;

        protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;
    }
}
