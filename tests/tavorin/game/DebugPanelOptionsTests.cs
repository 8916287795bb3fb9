/*
 * Drives the game's debug panel as a tester would and checks what reaches the game. Launch picks
 * the device's advertising ID, starts at level 5 and lets the game run for seven seconds before
 * the panel is used. Options flattens the options of the panel's categories, and Option narrows
 * them by type and exact name. Effects are then read from the profile, the preferences, the log or
 * the screen.
 */
using static Tavorin.Game.Tests.Player;

namespace Tavorin.Game.Tests;

public class DebugPanelOptionsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyATesterHasThePanel(bool isTester) => Scenario.Run(game =>
    {
        Launch(game, isTester);
        Assert.Equal(isTester, game.Sees("DebugPanel"));
    });

    [Fact]
    public void TheGamesRowsAndButtonsReachTheGame() => Scenario.Run(game =>
    {
        Launch(game, isTester: true);
        // The launch leaves the opened level at 5, so both 701 and 0 must be turned down without
        // changing it. The lower bound 1 is accepted, and 700 is what the unlock button gives.
        foreach ((var typed, var kept) in new[] { ("701", 5), ("0", 5), ("1", 1) })
        {
            Option<DebugRow>("MaxLevel").TrySetText(typed);
            Assert.Equal(kept, Profile.OpenedLevel);
        }

        Option<DebugButton>("UnlockAllLevels").Press();
        Assert.Equal(700, Profile.OpenedLevel);

        Option<DebugRow>("ImagePieceUsed").Value = 17;
        Assert.Equal("17/230", game.TextOf("Pieces/Count"));

        Option<DebugRow>("SnapDistanceByImage").Value = 50;
        Assert.Equal(GameplayManager.ImageSize / 2, GameplayManager.SnapDistanceByImage, precision: 3);

        // The presses come in pairs because the second differs: the first storage press logs the
        // request, the second finds the permission granted. Two secret-level presses bring the
        // stored index to 2.
        for (var press = 0; press < 2; press++)
        {
            Option<DebugButton>("NextSecretLevel").Press();
            Option<DebugButton>("StoragePer").Press();
            game.Wait(0.1);
        }

        Assert.Equal(2, Preferences.GetInt(PuzzleConstants.SecretPuzzleIndex));
        Assert.Equal((1, 1), (game.Logged("Request storage permission"), game.Logged("User has storage permission")));

        Option<DebugButton>("ClearData").Press();
        Assert.False(Preferences.HasKey(ProfileManager.PlayerPrefsUser));
    });

    [Fact]
    public void NoRowOrButtonOfAnyPageThrows() => Scenario.Run(game =>
    {
        Launch(game, isTester: true);
        Assert.Superset(new HashSet<string> { "Debug", "Gameplay Config", "Secret Level", "Zantra", "Pramble", "Nimbrel" }, DebugPanel.Categories.ToHashSet());
        // Sections are expanded first because Options is evaluated anew on each use, so the
        // snapshot taken below includes whatever the expansion added.
        Options.OfType<DebugButton>().Where(button => button.Name == "ExpandOptions").ToList().ForEach(button => button.Press());

        foreach (var option in Options.ToList())
        {
            (option as DebugButton)?.Press();
            // Writing a row's own text back must be accepted, which shows that its formatting and
            // its parsing agree.
            if (option is DebugRow row && row.Text is var text && row.IsEditable)
            {
                Assert.True(row.TrySetText(text), row.Name);
            }

            game.Wait(0.2, frameSeconds: 0.1);
        }
    });

    private static IEnumerable<DebugOption> Options => DebugPanel.Categories.SelectMany(DebugPanel.OptionsOf);

    private static T Option<T>(string name)
        where T : DebugOption => Options.OfType<T>().Single(option => option.Name == name);

    private static void Launch(TestGame game, bool isTester)
    {
        // The ID has to be set before the launch, since the test expects the panel's presence to
        // follow from it.
        game.Host.Device = game.Host.Device with { AdvertisingId = isTester ? DeviceInfo.TesterAdvertisingId : "a player" };
        game.LaunchAtLevel(5).Wait(7, frameSeconds: 0.1);
    }
}
