using System.Globalization;

namespace UI.Controllers;

/// <summary>The daily puzzles as the today card and the calendar both see them. Every answer is read from the profile anew.</summary>
internal static class DailyChallenges
{
    public static string MonthName(DateTime date) => DateTimeFormatInfo.InvariantInfo.GetMonthName(date.Month);

    /// <summary>A day's record; for a day that was never won, a new one that belongs to no list.</summary>
    public static DailyChallengeModel GetDailyChallenge(int month, int day) =>
        GetDailyChallengeList().Find(record => record.Month == month && record.Day == day) ?? new() { Month = month, Day = day };

    public static bool IsFinished(int month, int day) => GetDailyChallenge(month, day).Progress == DailyChallengeModel.Done;

    /// <summary>Starts a day's puzzle after the click, and tells the level system which day a win belongs to.</summary>
    public static void Play(int month, int day)
    {
        var puzzleId = RemoteConfigManager.Instance.GetMonthGeneralPuzzleId(day);
        Click.Then(() =>
        {
            LevelManager.Instance.DailyChallengeModel = GetDailyChallenge(month, day);
            GameManager.Instance.StartSpecialLevel(LevelType.Daily, puzzleId);
        });
    }

    private static List<DailyChallengeModel> GetDailyChallengeList() =>
        ProfileManager.Instance.Get<List<DailyChallengeModel>?>(nameof(UserModel.DailyChallengeList)) ?? [];
}
