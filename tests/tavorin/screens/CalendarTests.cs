/*
 * Drives the daily challenge calendar from the home screen's card to a won puzzle. Launch fixes
 * the date and the days already won, OpenCalendar brings up the screen, and Marked reads the day
 * cells back by the mark they carry. The tests compare those names with the days that should be
 * selected or completed.
 */
using static Tavorin.Game.Tests.Player;

namespace Tavorin.Game.Tests;

public class CalendarTests
{
    /// <summary>
    /// Weeks start on Sunday. 1 December 2026 is a Tuesday, so 29 and 30 November come first; 1
    /// February is a Sunday and needs none; 1 August is a Saturday and needs six.
    /// </summary>
    [Theory]
    [InlineData(12, "18 December", "December 18", "/ 31", "29 30")]
    [InlineData(2, "18 February", "February 18", "/ 28", "")]
    [InlineData(8, "18 August", "August 18", "/ 31", "26 27 28 29 30 31")]
    public void ShowsTheMonthAfterItsLeadingDays(int month, string onCard, string onCalendar, string total, string leadingDays) => Scenario.Run(game =>
    {
        Launch(game, month, day: 18);
        Assert.Equal(onCard, game.TextOf("TodayCard/Day"));

        OpenCalendar(game);
        var leading = game.Find("Weeks").Children.TakeWhile(cell => cell.Name != "Day1");
        Assert.Equal(leadingDays, string.Join(' ', leading.Select(cell => game.TextOf(cell.Name))));
        Assert.Equal((onCalendar, total), (game.TextOf("Banner/Date"), game.TextOf("Counter/Total")));
        Assert.Equal(["Day18"], Marked(game, "Selected"));
    });

    [Fact]
    public void OnlyAnUnfinishedDayUpToTodayCanBeChosen() => Scenario.Run(game =>
    {
        // The win of 2 November must neither mark 2 December nor count, so the counter below reads
        // 2.
        Launch(game, month: 12, day: 3, (12, 3), (12, 1), (11, 2));
        game.Tap("TodayCard/Play");
        Assert.Equal(GuiState.Challenge, OnScreen);
        var play = game.Find("ChallengeScreen/Play").Get<Button>()!;

        game.Tap("Day1");
        game.Tap("Day4");
        // These three taps try a day already won, a day still to come and a day of the month
        // before. None may become the selection, which starts empty because today is won.
        game.Tap("LeadingDay30");
        Assert.Empty(Marked(game, "Selected"));
        Assert.False(play.Interactable);
        Assert.Equal("2", game.TextOf("Counter/Completed"));
        Assert.False(game.Sees("ComingSoon"));

        game.Tap("Day2");
        Assert.Equal(["Day2"], Marked(game, "Selected"));
        Assert.Equal(["Day1", "Day3"], Marked(game, "Completed"));
        Assert.True(play.Interactable);
    });

    [Fact]
    public void TwoDaysWonInOneRunAreEachMarkedAsPlayed() => Scenario.Run(game =>
    {
        Launch(game, month: 12, day: 2);
        OpenCalendar(game);
        game.Tap("Day1");
        game.Tap("TabBar/Home");
        game.Tap("TodayCard/Play");
        game.WaitForTray();
        // The home card starts today's puzzle, even though Day1 was chosen in the calendar just
        // before.
        Assert.Equal(52, Board.PuzzleID);
        OpenCalendar(game.Win());
        Assert.Equal(["Day2"], Marked(game, "Completed"));
        // With today won, the selection is on the one day still open, and the calendar's own Play
        // button then starts that day.
        Assert.Equal(["Day1"], Marked(game, "Selected"));

        game.Tap("ChallengeScreen/Play");
        game.WaitForTray();
        Assert.Equal(42, Board.PuzzleID);
        OpenCalendar(game.Win());
        Assert.Equal(["Day1", "Day2"], Marked(game, "Completed"));
        Assert.Equal("2", game.TextOf("Counter/Completed"));
        Assert.True(game.Sees("ComingSoon"));
        // The records stand in the order of winning, not of date.
        Assert.Equal([(12, 2), (12, 1)], Profile.DailyChallengeList.Select(record => (record.Month, record.Day)));
    });

    private static void Launch(TestGame game, int month, int day, params (int Month, int Day)[] won)
    {
        // Noon leaves twelve hours to either change of date, so the waits in a test don't move the
        // calendar on.
        game.Host.UtcNow = new DateTime(2026, month, day, 12, 0, 0, DateTimeKind.Utc);
        game.LaunchAtLevel(2);
        ProfileManager.Instance.Set(
            nameof(UserModel.DailyChallengeList),
            won.Select(date => new DailyChallengeModel { Month = date.Month, Day = date.Day, Progress = DailyChallengeModel.Done }).ToList());
    }

    private static void OpenCalendar(TestGame game)
    {
        game.Tap("TabBar/Daily");
        game.WaitUntil(() => OnScreen == GuiState.Challenge);
    }

    /// <summary>
    /// A mark is an object inside its day's cell, so the parent's name tells the day.
    /// </summary>
    private static IEnumerable<string> Marked(TestGame game, string mark) => game.FindAll($"Weeks/{mark}").Select(found => found.Parent!.Name);
}
