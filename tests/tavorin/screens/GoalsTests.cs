/*
 * Checks the daily goals card: its counts, the secret level it opens, its countdown and its
 * expiry. The tests write progress into the profile or a deadline into the preferences, move the
 * host's clock, and read the card and the log. The deadline is the last second of the day,
 * 23:59:59.
 */
using System.Globalization;
using static Tavorin.Game.Tests.Player;

namespace Tavorin.Game.Tests;

public class GoalsTests
{
    private const string Expired = "Daily Goals time is over";

    [Fact]
    public void TheGoalsOpenTheSecretLevelUntilMidnight() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2);
        // One piece short of 230 while the level goal of 4 is met, so one goal alone is marked as
        // reached. The win below supplies the missing piece.
        ProfileManager.Instance.Set(nameof(UserModel.ImagePieceUsed), 229);
        ProfileManager.Instance.Set(nameof(UserModel.RegularLevels), 4);
        Assert.Equal("229/230", game.TextOf("Pieces/Count"));
        Assert.Equal("Levels", Assert.Single(game.FindAll("GoalsCard/Reached")).Parent!.Name);
        Assert.False(game.Sees("GoalsCard/Play"));

        game.OpenLevel(2).Win().Tap("GoalsCard/Play");
        game.WaitForTray();
        Assert.Equal(32, Board.PuzzleID);
        game.Win();
        Assert.True(game.Sees("GoalsCard/Completed"));
        Assert.False(game.Sees("GoalsCard/Play"));

        // From 23:59:58 the wait passes the deadline and ends near 00:00:02, which leaves about
        // 23:59:57 until the next one.
        game.Host.UtcNow = game.Host.UtcNow.Date.AddDays(1).AddSeconds(-2);
        game.Wait(4);
        Assert.Equal(1, game.Logged(Expired));
        Assert.Equal(25, RemoteConfigManager.Instance.GetSecretPuzzleId());
        Assert.Equal(0, Preferences.GetInt(PuzzleConstants.DailyGoalsCompleted));
        Assert.Equal(["0/230", "0/4", "0/1"], game.FindAll("GoalsCard/Count").Select(count => count.Get<Text>()!.Value));
        Assert.Equal("23h 59m", game.TextOf("GoalsCard/Timer"));
    });

    /// <summary>
    /// The run's day is 14 March 2026. A missing deadline is set without an expiry, today's is
    /// kept, and an old or unreadable one expires once.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("2026-03-14 23:59:59", 0)]
    [InlineData("2026-03-01 23:59:59", 1)]
    [InlineData("no date", 1)]
    public void AStoredDeadlineThatHasPassedExpiresOnce(string stored, int expiries) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2, () => Preferences.SetString(PuzzleConstants.DailyGoalsTime, stored)).Wait(1);
        Assert.Equal(expiries, game.Logged(Expired));
        Assert.Equal(new DateTime(2026, 3, 14, 23, 59, 59), DateTime.Parse(Preferences.GetString(PuzzleConstants.DailyGoalsTime), CultureInfo.CurrentCulture));
    });

    [Fact]
    public void TheCountdownShowsSecondsInTheLastTenMinutes() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2).Step();
        var deadline = game.Host.UtcNow.Date.AddDays(1).AddSeconds(-1);
        foreach ((var secondsLeft, var shown) in new[] { (7530, "2h 5m"), (600, "0h 10m"), (599, "9m 59s") })
        {
            // The half second keeps the next step within the same whole second: 599.5 less one
            // frame still shows as 9m 59s.
            game.Host.UtcNow = deadline.AddSeconds(-secondsLeft - 0.5);
            game.Step();
            Assert.Equal(shown, game.TextOf("GoalsCard/Timer"));
        }
    });
}
