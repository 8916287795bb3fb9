/*
 * Plays the game at random from a seed, then demands that a level can still be won. One Random per
 * seed drives the set-up, the input and the service failures, so an added, removed or reordered
 * draw changes what a seed plays. Act runs until Time.Real reaches its limit; then Heal revives
 * the services, FindTheWayOut returns to the main screen, and the opened level is won.
 */
using Tavorin.Platform;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Billing;
using Tavorin.Platform.RemoteValues;

namespace Tavorin.Game.Tests.Soak;

public class RandomPlayTests
{
    private const double Minutes = 5;
    private const double FrameSeconds = 1.0 / 30;

    /// <summary>Every button that leads towards the main screen, the frontmost first.</summary>
    private static readonly string[] WaysOut =
    [
        "FullScreenAd/Close", "PurchaseSheet/Cancel", "ConsentPrompt/Accept", "RatingPrompt/Later", "NoInternet/Ok", "WinPanel/Continue",
        "Skip", "Cancel", "Close", "Back", "TabBar/Home",
    ];

    [Fact]
    public void AfterAnyNonsenseALevelCanStillBeWon() => SoakRun.Each(Seeds(), "Seed", seed => Scenario.Run(game =>
    {
        // These two catch the failure of a service, and write it to the exception log on purpose.
        game.ExpectException("FirebaseRemoteConfigService.Attempt");
        game.ExpectException("KorvanelGames.Tolvik.Bridges.");

        var dice = new Random(seed);
        (game.Host.Seed, game.Host.UtcNow) = (seed, new DateTime(2026, 1 + (seed % 12), 28, 23, 58, 0, DateTimeKind.Utc).AddDays(seed % 4));
        game.Start(TavorinGame.Definition, () =>
        {
            // One draw in six gives 1, which the pattern rejects, so that run starts without saved
            // progress; 3 stands twice and is drawn twice as often as the others.
            if (dice.GetItems([1, 2, 3, 3, 350, 700], 1) is [> 1 and var level])
            {
                Player.SaveAsReached(level);
            }

            // Zero to three mishaps are in place before play begins.
            Enumerable.Range(0, dice.Next(4)).ToList().ForEach(_ => Disturb(game, dice));
        });

        while (Time.Real < Minutes * 60)
        {
            Act(game, dice);
            // The fourth power makes most pauses short but leaves a few long ones: a draw of 0.5
            // waits 0.125 seconds, 0.9 waits about 1.3.
            game.Wait(Math.Pow(dice.NextDouble(), 4) * 2, FrameSeconds);
        }

        // Healing comes first, since a service that still fails or stalls could hold up the way to
        // the main screen.
        Heal(game);
        FindTheWayOut(game);
        game.TapTile(Player.Profile.OpenedLevel);
        game.Wait(0.5);
        // If the main screen is still up after the tap, the level has not opened, and the panel's
        // reset button has to be tapped before there is a tray to wait for.
        if (Player.OnScreen == GuiState.Main)
        {
            game.Tap("Panel/Reset");
        }

        game.WaitForTray().Win();
    }));

    /// <summary>
    /// TAVORIN_SEED replays a single seed, such as one named in a failure. Without it an ordinary
    /// run takes 1, 34, 67, 101, 134 and 167.
    /// </summary>
    private static IEnumerable<int> Seeds() =>
        int.TryParse(Environment.GetEnvironmentVariable("TAVORIN_SEED"), out var seed) ? [seed] : SoakRun.Sample([.. Enumerable.Range(1, 200)], 6);

    /// <summary>
    /// Reflection finds the public static responders, so a new one joins by itself; types with open
    /// type parameters are skipped because their static properties cannot be read. The four at the
    /// end hang on instances and must be listed by hand.
    /// </summary>
    private static Responder[] Services() =>
    [
        .. typeof(Responder).Assembly.GetExportedTypes().Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetProperties())
            .Where(property => property.PropertyType == typeof(Responder) && property.GetMethod!.IsStatic).Select(property => (Responder)property.GetValue(null)!),
        RemoteConfigClient.DefaultInstance.FetchRequest,
        AdNetwork.Banners["banner"].Loading,
        AdNetwork.Interstitials["interstitial"].Loading,
        AdNetwork.RewardedVideos["rewarded"].Loading,
    ];

    private static void Act(TestGame game, Random dice)
    {
        Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
        // Picks among the things that can be tapped now, and falls back to a random point when
        // there are none, so the caller gets a point in either case.
        Vector2 AnyOf(IEnumerable<Component> things) =>
            things.Where(thing => thing.IsRunning && game.CanTap(thing.Owner)).ToList() is [_, ..] found ? game.PointOf(found[dice.Next(found.Count)].Owner) : Anywhere();

        // Leaving is made rare, so that puzzles get finished too.
        var buttons = Scenes.World.GetInChildren<Button>();
        // One roll picks the action, and the first case that fits wins. With a usable tray, 72
        // rolls in 100 drag a piece (80 times nine tenths); when that guard fails, the same roll
        // falls through to the narrower ranges below.
        switch (dice.Next(100))
        {
            case < 80 when game.Sees("Slots") && game.CanTap(Player.Tray.ScrollView.Owner) && dice.Next(10) > 0:
                DragAPiece(game, dice, AnyOf(Player.Tray.SlotDict.Values.Where(slot => Player.Board.PuzzleDrawDict[slot.SlotId].Stage == GameState.CurStage.Value)));
                break;
            case < 35:
                game.Tap(AnyOf(buttons));
                break;
            case < 50:
                var twice = AnyOf(buttons);
                game.Tap(twice);
                // No wait separates the two taps. Half the time the second hits the same point;
                // otherwise AnyOf tests the buttons again, as the first tap may have covered or
                // removed some.
                game.Tap(dice.Next(2) == 0 ? twice : AnyOf(buttons));
                break;
            case < 65:
                game.Tap(Anywhere());
                break;
            case < 80:
                game.Drag(Anywhere(), Anywhere(), dice.NextDouble() / 2);
                break;
            case < 86:
                Pointer.Wheel(dice.Next(-6, 7));
                break;
            case < 92:
                GameLoop.SetFocus(dice.Next(2) == 0);
                break;
            case < 96:
                Disturb(game, dice);
                break;
            default:
                Heal(game);
                break;
        }
    }

    /// <summary>
    /// Takes the piece from the slot under the point to its home, going up first and then across.
    /// Where there is no slot, it scrolls the tray instead, which brings other slots into reach.
    /// One drop in six is aimed 120 off the home.
    /// </summary>
    private static void DragAPiece(TestGame game, Random dice, Vector2 from)
    {
        if (Pointer.ObjectAt(from)?.Get<Slot>() is not { } slot)
        {
            Pointer.Move(game.PointOf(Player.Tray.ScrollView.Rect));
            Pointer.Wheel(dice.Next(-5, 6));
            return;
        }

        Pointer.Down(from);
        game.Glide(from + new Vector2(0, 100), 0.1);
        game.Glide(Player.HomeOf(slot.SlotId) + new Vector2(0, dice.Next(6) == 0 ? 120 : 0), 0.2 + (dice.NextDouble() / 4));

        // Now and then the button stays down into whatever comes next.
        if (dice.Next(8) > 0)
        {
            Pointer.Up(Pointer.Position);
        }
    }

    private static void Disturb(TestGame game, Random dice)
    {
        // Drawn before the mishap, so it uses up a draw even when the mishap chosen concerns no
        // service.
        var service = dice.GetItems(Services(), 1)[0];
        Action[] mishaps =
        [
            () => game.Host.Reachability = NetworkReachability.NotReachable,
            () => game.Host.Reachability = NetworkReachability.CarrierData,
            () => service.Fails = true,
            () => service.Stalls = true,
            () => service.Delay = dice.NextDouble() * 12,
            () => AdNetwork.Interstitials["interstitial"].FailsToDisplay = AdNetwork.RewardedVideos["rewarded"].FailsToDisplay = dice.Next(2) == 0,
            () => BillingClient.PaymentOutcome = dice.GetItems(Enum.GetValues<PaymentOutcome>(), 1)[0],
        ];
        dice.GetItems(mishaps, 1)[0]();
    }

    /// <summary>
    /// Ends only lost connections, failures and stalls. Delays, ads that fail to display and the
    /// payment outcome stay as Disturb left them.
    /// </summary>
    private static void Heal(TestGame game)
    {
        game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
        Array.ForEach(Services(), service => service.Fails = service.Stalls = false);
    }

    private static void FindTheWayOut(TestGame game)
    {
        // DragAPiece may have left the button down, which would spoil the taps that follow.
        Pointer.Up(Pointer.Position);
        // Outlasts the longest delay that Disturb can set, just under 12 seconds, so that late
        // answers arrive before the search begins.
        game.Wait(15, FrameSeconds);
        // Being on the main screen is not enough: its awards button must also be tappable, so
        // nothing may lie over it.
        for (var tries = 0; Player.OnScreen != GuiState.Main || !game.CanTap(game.Find("MainScreen/Awards")); tries++)
        {
            Assert.True(tries < 40, $"There is no way out of {Player.OnScreen}; the middle of the screen is {Pointer.ObjectAt(Screen.Size / 2)}.");
            // The order of WaysOut decides: the first name with a tappable button wins, so a
            // prompt in front is closed before a tab behind it is tried.
            if (WaysOut.SelectMany(game.FindAll).FirstOrDefault(game.CanTap) is { } button)
            {
                game.Tap(game.PointOf(button));
            }
            else if (game.Sees("Slots"))
            {
                // The tutorial has no back button.
                game.WaitForTray().Place();
            }

            game.Wait(1, FrameSeconds);
        }
    }
}
