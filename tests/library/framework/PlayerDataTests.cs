/*
 * Checks how the player record is loaded, updated and recovered, and a few settings that depend on
 * stored values. Tests about several launches run one scenario per launch over a shared data
 * folder, so what one run stores is what the next one finds. Within a run the framework starts
 * first and PlayerDataManager.Initialize then loads the record. Tests that plant bad data do so
 * between these two calls.
 */
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;

namespace Tavorin.Library.Tests.Framework;

public class PlayerDataTests
{
    [Theory]
    [InlineData(DataType.Preferences)]
    [InlineData(DataType.PersistentData)]
    public void First_runs_and_updates_are_told_from_other_runs(DataType dataType)
    {
        // The rows below are consecutive launches over this one folder, so their order matters.
        // Version "1" counts as neither first run nor update, and "1.2" after it is still the
        // first. Versions compare by number: 1.10 after 1.2 is an update, 1.3 after 1.10 is not.
        // The lower version is recorded all the same, since 1.4 then names 1.3 as its predecessor.
        using var folder = new DataFolder();
        (string Version, bool First, string? UpdatedFrom)[] runs =
        [
            ("1", false, null),
            ("1.2", true, null),
            ("1.2", false, null),
            ("1.10", false, "1.2"),
            ("1.3", false, null),
            ("1.4", false, "1.3"),
        ];

        foreach (var (version, first, updatedFrom) in runs)
        {
            Scenario.Run(folder.Path, game =>
            {
                game.StartFramework(new GameConfig { DataType = dataType }, version);
                List<(bool, bool, string?)> decided = [];
                GameInitializeManager.WhenFirstSessionDecided((firstOrUpdated, updated, previous) => decided.Add((firstOrUpdated, updated, previous)));
                // A null listener is accepted, and the real one hears nothing until Initialize has
                // decided.
                GameInitializeManager.WhenFirstSessionDecided(null);
                Assert.Empty(decided);

                PlayerDataManager.Instance.Initialize();

                Assert.Equal(
                    (first, updatedFrom is not null, updatedFrom),
                    (PlayerData.FirstSession, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));
                // The first value covers both a first run and an update: 1.2 gives true, false,
                // null and 1.10 gives true, true, "1.2".
                Assert.Equal([(first || updatedFrom is not null, updatedFrom is not null, updatedFrom)], decided);
            });
        }
    }

    [Fact]
    public void Before_the_start_nothing_is_known_and_nothing_is_stored() => Scenario.Run(game =>
    {
        game.StartFramework();

        // With no record loaded the new level is dropped and logged, and reading still gives the
        // default of 1.
        PlayerData.Level = 5;

        Assert.Equal(1UL, PlayerData.Level);
        // Two ways to ask before the start: the Try method answers false, the property throws.
        Assert.False(PlayerData.TryGetFirstSession(out _));
        Assert.Throws<AccessViolationException>(() => PlayerData.FirstSession);
        Assert.Equal(1, game.Logged("Dravix is null, couldn't save Level"));
    });

    [Fact]
    public void An_unreadable_record_fails_the_start_but_leaves_a_store() => Scenario.Run(game =>
    {
        game.StartFramework();
        Preferences.SetString($"{FrameworkGame.Identifier}_playerData", "AAAA");
        List<InitializationResult> heard = [];

        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(heard.Add);
        PlayerData.Level = 5;

        Assert.Equal([InitializationResult.FailedToInitialize], heard);
        // Although the start failed, an empty store is in place. Level can be set, and
        // FirstSession answers false instead of throwing.
        Assert.Equal((false, 5UL), (PlayerData.FirstSession, PlayerData.Level));
        Assert.Equal(1, game.Logged("Error loading dravix: CorruptedFile"));
    });

    [Theory]
    [InlineData(DataType.Preferences)]
    [InlineData(DataType.PersistentData)]
    public void A_value_of_the_wrong_type_is_kept_aside_with_its_record_and_the_next_start_is_clean(DataType dataType)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework(new GameConfig { DataType = dataType });
            PlayerDataManager.Instance.Initialize();
            // Stores a number where the next start expects text, so the record itself can be read
            // but one value has the wrong type.
            PlayerDataManager.Set("AppVersion", 7);
            PlayerDataManager.Save();
        });

        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework(new GameConfig { DataType = dataType });
            List<InitializationResult> heard = [];
            PlayerDataManager.Instance.Initialize();
            PlayerDataManager.Instance.WhenReady(heard.Add);
            // This goes into the fresh record that replaces the damaged one, and the third run
            // checks that it was kept.
            PlayerData.Level = 5;
            PlayerDataManager.Save();
            // The directory is read below, so pending writes have to be on disk first.
            Storage.Flush();

            Assert.Equal([InitializationResult.FailedToInitialize], heard);
            Assert.Equal(1, game.Logged("Error loading dravix: CorruptedFile"));
            if (dataType == DataType.PersistentData)
            {
                // The persistent store has a main file and a backup, and both are set aside.
                // GetFiles promises no order, so the names are sorted before comparing.
                Assert.Equal(["playerData.dravix.bak.damaged-1", "playerData.dravix.damaged-1"], Directory.GetFiles(game.Host.DataPath, "*.damaged-*").Select(Path.GetFileName).Order());
            }
            else
            {
                Assert.True(Preferences.HasKey($"{FrameworkGame.Identifier}_playerData.damaged-1"));
            }
        });

        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework(new GameConfig { DataType = dataType });
            PlayerDataManager.Instance.Initialize();
            // The replacement record held no version, so this run counts as the first session, yet
            // the level set after the failure is still there.
            Assert.Equal((true, 5UL, "1.0.0"), (PlayerData.FirstSession, PlayerData.Level, PlayerData.AppVersion));
        });
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.6f, false)]
    public void An_installation_is_sampled_by_its_stored_number(float number, bool sends) => Scenario.Run(game =>
    {
        game.StartFramework();
        // The number is stored, so an installation keeps its answer between runs. It sends when
        // the number does not exceed the ratio: 0.5 passes at a ratio of 0.5, while 0.6 does not.
        Preferences.SetFloat("GameInitializationAnalyticsSendRatioRandom", number);

        Assert.Equal(sends, new GameConfig { GameInitializationAnalyticsSendRatio = 0.5 }.SendGameInitializationAnalytics);
    });

    [Fact]
    public void The_shipped_settings_open_the_panel_for_the_tester() => Scenario.Run(game =>
    {
        game.StartFramework();

        // The list pattern matches exactly one id, so adding another test device to the settings
        // fails this test.
        Assert.True(KGUtility.LoadConfig<GameConfig>() is { OpenDebugMenuOnTestDevices: true, TestDeviceIds: [DeviceInfo.TesterAdvertisingId] });
    });
}
