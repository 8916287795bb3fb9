/*
 * Exercises the framework's managers for main-thread work, timeouts, network changes, saving and
 * the advertising id in a simulated game. Time and frames move only when a test steps or waits, so
 * each test can place a call just before or after a deadline. Most tests collect what their
 * callbacks hear in a list and compare it as a whole, which checks order and number together.
 */
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using Tavorin.Platform.Attribution;

namespace Tavorin.Library.Tests.Framework;

public class ManagerTests
{
    [Fact]
    public void The_dispatcher_runs_everything_in_order_in_one_frame_on_the_main_thread() => Scenario.Run(game =>
    {
        game.StartFramework().ExpectException("loud");
        List<(string, bool)> ran = [];
        Task<bool>? faulted = null, completed = null;
        // Records the thread along with the name, since the work is queued in the background but
        // must run on the main thread.
        void Note(string name) => ran.Add((name, MainThread.IsCurrent));

        Background.Run(() =>
        {
            var dispatcher = MainThreadDispatcher.Instance;
            // The inner action is queued while the queue is being emptied. It therefore runs after
            // "last", but still within the same step.
            dispatcher.Enqueue(() => dispatcher.Enqueue(() => Note("nested")));
            dispatcher.Enqueue(() => throw new InvalidOperationException("loud"));
            // An exception in EnqueueAsync ends up in the returned task and is not logged, whereas
            // one from Enqueue is logged. Neither stops the actions behind it.
            faulted = dispatcher.EnqueueAsync(() => throw new InvalidOperationException("quiet"));
            completed = dispatcher.EnqueueAsync(() => Note("last"));
        });
        game.Step();

        Assert.Equal([("last", true), ("nested", true)], ran);
        Assert.Equal((TaskStatus.Faulted, TaskStatus.RanToCompletion), (faulted?.Status, completed?.Status));
        Assert.Equal((1, 0), (game.Logged("loud"), game.Logged("quiet")));
    });

    [Fact]
    public void An_unarmed_timeout_comes_ten_real_seconds_after_its_first_listener() => Scenario.Run(game =>
    {
        game.StartFramework();
        // With scaled time standing still, the timeout can only expire if it counts real seconds.
        Time.Scale = 0;
        var timeouts = TimeoutManager.Instance;
        List<string> heard = [];
        Action first = () => heard.Add("first"), leaver = () => heard.Add("leaver");

        timeouts.StartListeningForTimeout("start", first);
        // Adding the same delegate again has no effect; "first" is heard once.
        timeouts.StartListeningForTimeout("start", first);
        timeouts.StartListeningForTimeout("start", leaver);
        game.Wait(9.9);
        // Joining at 9.9 seconds does not restart the clock. At 10.1 seconds this listener is
        // called together with the first.
        timeouts.StartListeningForTimeout("start", () => heard.Add("second"));
        timeouts.StopListeningForTimeout("start", leaver);
        Assert.Empty(heard);

        game.Wait(0.2);
        // The timeout has already expired, so the latecomer is called at once.
        timeouts.StartListeningForTimeout("start", () => heard.Add("latecomer"));
        Assert.Equal(["first", "second", "latecomer"], heard);
    });

    [Fact]
    public void An_expired_timeout_can_be_armed_again_for_new_listeners() => Scenario.Run(game =>
    {
        game.StartFramework();
        var timeouts = TimeoutManager.Instance;
        List<int> heard = [];

        foreach (var round in (int[])[1, 2])
        {
            // In the second round this re-arms a name that has expired, and HasTimedOut turns
            // false again. The first round's listener is gone by then; otherwise heard would
            // contain 1 twice.
            timeouts.CreateContext("ad", 1);
            timeouts.StartListeningForTimeout("ad", () => heard.Add(round));
            Assert.False(timeouts.HasTimedOut("ad"));
            game.Wait(1.1);
            Assert.True(timeouts.HasTimedOut("ad"));
        }

        Assert.Equal([1, 2], heard);
    });

    [Fact]
    public void Each_change_of_network_is_raised_once_even_after_a_handler_fails() => Scenario.Run(game =>
    {
        game.StartFramework().ExpectException("handler");
        List<NetworkReachability> heard = [];
        InternetConnectionManager.NetworkReachabilityChanged += heard.Add;
        // Subscribed after heard.Add, so the list is filled before this handler throws. The later
        // change to CarrierData must still be raised.
        InternetConnectionManager.NetworkReachabilityChanged += _ => throw new InvalidOperationException("handler");

        game.SetNetwork(NetworkReachability.NotReachable);
        // Setting the same state again is no change and raises nothing.
        game.SetNetwork(NetworkReachability.NotReachable);
        game.SetNetwork(NetworkReachability.CarrierData);

        Assert.Equal([NetworkReachability.NotReachable, NetworkReachability.CarrierData], heard);
    });

    [Fact]
    public void Save_is_raised_on_leaving_on_returning_and_on_quitting() => Scenario.Run(game =>
    {
        List<bool> pausedAtSave = [];
        GlobalEventsManager.Save.Subscribe(() => pausedAtSave.Add(PauseStateManager.Paused));
        game.StartFramework();

        GameLoop.SetFocus(false);
        // The application has already been left by losing focus, so pausing as well does not save
        // a second time.
        GameLoop.SetPaused(true);
        GameLoop.SetFocus(true);
        // From here on the getter decides, and it answers that the game is not paused. Losing
        // focus then causes no save, and the third entry comes from quitting.
        PauseStateManager.Instance.SetExternalPauseStateGetter(() => false);
        GameLoop.SetFocus(false);
        game.Quit();

        Assert.Equal([true, false, false], pausedAtSave);
    });

    [Theory]
    [InlineData(false, DeviceInfo.TesterAdvertisingId)]
    [InlineData(true, "")]
    public void The_advertising_id_reaches_the_main_thread_when_the_service_answers(bool fails, string expected) => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { AdvertisingId = DeviceInfo.TesterAdvertisingId };
        game.StartFramework();
        var request = AttributionClient.AdvertisingIdRequest;
        (request.Stalls, request.Fails) = (true, fails);
        List<(string, bool)> heard = [];

        AdIdUtility.FetchAndDo(id => heard.Add((id, MainThread.IsCurrent)));
        game.Wait(1);
        Assert.Empty(heard);
        request.Stalls = false;
        game.Wait(0.1);

        Assert.Equal([(expected, true)], heard);
    });
}
