/*
 * Tests the settings popup and what its switches and the no-ads purchase change elsewhere. Open
 * brings the popup up from the header, and SwitchedOn reads the switches by where their knobs
 * stand. What must outlast a restart is checked by running two scenarios on one data folder.
 */
using KorvanelGames.Localization;
using KorvanelGames.VibrationModule;
using static Tavorin.Game.Tests.Player;

namespace Tavorin.Game.Tests;

public class SettingsTests
{
    private static readonly string[] Switches = ["Sound", "Music", "Vibration"];

    [Fact]
    public void TheSwitchesAndNoAdsHoldAfterARestart()
    {
        using var folder = new DataFolder();
        // Both runs use this folder, which makes the second one a restart with the first one's
        // saved data.
        Scenario.Run(folder.Path, game =>
        {
            Open(game.LaunchAtLevel(2));
            Assert.Equal(["Sound", "Vibration"], SwitchedOn(game));
            // One tap on each switch reverses the starting state, so each of the three has a
            // changed value to save.
            Array.ForEach(Switches, name => game.Tap($"SettingsPopup/{name}"));
            Assert.Equal(["Music"], SwitchedOn(game));

            game.Tap("SettingsPopup/NoAds");
            game.Tap("PurchaseSheet/Buy");
            game.WaitUntil(() => !game.Sees("SettingsPopup/NoAds"));
            game.Tap("SettingsPopup/Close");
            game.WaitUntil(() => !game.Sees("SettingsPopup"));
        });

        Scenario.Run(folder.Path, game =>
        {
            game.Launch().Tap("Header/Awards");
            // The awards screen shows a banner to players without the purchase, so five seconds
            // without one show that the purchase was kept.
            game.Wait(5);
            Assert.False(game.Sees("BannerAd"));
            game.Tap("AwardsScreen/Back");

            Open(game);
            Assert.Equal(["Music"], SwitchedOn(game));
            Assert.False(Vibrator.Enabled);
            Assert.False(game.Sees("SettingsPopup/NoAds"));
        });
    }

    [Fact]
    public void BuyingNoAdsLeavesTheSwitchesWhereTheyAreUntilThePopupCloses() => Scenario.Run(game =>
    {
        Open(game.LaunchAtLevel(2));
        var rows = Rows(game);

        game.Tap("SettingsPopup/NoAds");
        game.Tap("PurchaseSheet/Buy");
        game.WaitUntil(() => !game.Sees("SettingsPopup/NoAds"));
        game.Wait(2);
        // The thanks take the button's place without moving the rows under the player's finger.
        Assert.Equal(rows, Rows(game));
        Assert.Equal(Linguara.Get("Settings.NoAdsBought"), game.TextOf("SettingsPopup/NoAdsBought"));

        // The third row is Vibration, by the order of Switches. Tapping the point noted before the
        // purchase must still switch it off.
        game.Tap(rows[2]);
        Assert.Equal(["Sound"], SwitchedOn(game));

        game.Tap("SettingsPopup/Close");
        game.WaitUntil(() => !game.Sees("SettingsPopup"));
        Open(game);
        Assert.False(game.Sees("SettingsPopup/NoAdsBought"));
        // The rows move when the popup is next opened, now without button or thanks: a smaller Y
        // is lower on the screen.
        Assert.True(Rows(game)[0].Y < rows[0].Y);

        static Vector2[] Rows(TestGame game) => [.. Switches.Select(name => game.PointOf(game.Find($"SettingsPopup/{name}")))];
    });

    [Fact]
    public void TheAwardsNoticeHasABannerAndTheMainScreenHasNone() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(20).Tap("Header/Awards");
        game.WaitUntil(() => game.Sees("BannerAd"));
        Assert.Equal("Awards", game.TextOf("Notice/Title"));

        game.Tap("AwardsScreen/Back");
        game.WaitUntil(() => OnScreen == GuiState.Main);
        // One more frame after the change of state, so that the banner's removal can take effect
        // before the check.
        game.Step();
        Assert.False(game.Sees("BannerAd"));
    });

    [Fact]
    public void TheSettingsStateMountsOnePopupOfItsOwn() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2);
        // The second visit would find two Music switches if the first had left its popup behind.
        for (var visit = 0; visit < 2; visit++)
        {
            UIManager.Instance.SetGuiState(GuiState.Settings);
            Assert.True(game.CanTap(Assert.Single(game.FindAll("SettingsPopup/Music"))));
            UIManager.Instance.SetGuiState(GuiState.Main);
            Assert.False(game.Sees("SettingsPopup/Music"));
        }
    });

    private static void Open(TestGame game)
    {
        game.Tap("Header/Settings");
        game.WaitUntil(() => game.Sees("SettingsPopup"));
    }

    private static IEnumerable<string> SwitchedOn(TestGame game) => Switches.Where(name => ((UiRect)game.Find($"{name}/Knob")).AnchoredPosition.X > 0);
}
