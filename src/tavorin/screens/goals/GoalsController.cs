/*
 * Runs the daily goals card: it shows the three counters, counts down to a stored UTC deadline and
 * starts the secret level. Initialize and the ReactiveUser events feed the counters through
 * ShowCount, which also has the view choose between the goals and the secret level. OnStart loads
 * the deadline, and OnUpdate then compares it with the clock on each call. Once it has passed, a
 * new deadline is stored, the won flag and counters are cleared and the next secret puzzle is
 * chosen.
 */
using System.Globalization;
using KorvanelGames.Tolvik.Utilities;

namespace UI.Controllers;

/// <summary>The day's three goals, and the secret level behind them. The day can only end while the card is on the screen.</summary>
public sealed class GoalsController : Controller<GoalsView, GoalsModel>
{
    private static readonly TimeSpan LastSecond = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Begins as DateTime.MinValue, which counts as passed, so OnStart has to set it before the
    /// first OnUpdate or the goals would be reset.
    /// </summary>
    private DateTime resetTime;
    /// <summary>
    /// Null until the first update, so that the timer text is written at least once.
    /// </summary>
    private long? _secondsShown;

    /// <summary>Stores 23:59:59 of a UTC day as the goals' deadline, and returns it.</summary>
    public static DateTime StoreDeadline(DateTime day)
    {
        var deadline = day.Date.AddDays(1) - LastSecond;
        // OnStart parses this text with the current culture too; the two calls must keep using the
        // same one.
        Preferences.SetString(PuzzleConstants.DailyGoalsTime, deadline.ToString(CultureInfo.CurrentCulture));
        return deadline;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Open();
        // The events report later changes, so the stored counts are pushed through the same
        // handlers once by hand.
        OnAnyLevelsUpdate(DailyGoal.Pieces.Count);
        OnRegularLevelsUpdate(DailyGoal.Levels.Count);
        OnWithoutHintLevelsUpdate(DailyGoal.LevelsWithoutHint.Count);
    }

    protected override void AddHandlers()
    {
        View.OnPlayClicked += OnPlayClicked;
        ReactiveUser.OnAnyLevelsUpdate += OnAnyLevelsUpdate;
        ReactiveUser.OnRegularLevelsUpdate += OnRegularLevelsUpdate;
        ReactiveUser.OnWithoutHintLevelsUpdate += OnWithoutHintLevelsUpdate;
    }

    protected override void OnEnable()
    {
        var isOnMainScreen = UIManager.Instance.CurrentState == GuiState.Main;
        var isWon = Preferences.GetInt(PuzzleConstants.DailyGoalsCompleted) == 1;
        View.CompletedImage.Owner.Active = isOnMainScreen && isWon;
        View.PlayButton.Owner.Active = isOnMainScreen && !isWon;
        View.GoalsText.Value = isOnMainScreen ? "Secret Level" : "Secret Level Unlocked";
    }

    protected override void OnStart()
    {
        var stored = Preferences.GetString(PuzzleConstants.DailyGoalsTime);
        if (stored.Length == 0)
        {
            ResetDailyGoals();
        }
        else
        {
            // Text that can't be parsed becomes a deadline long past, so the check below starts a
            // new day at once.
            resetTime = DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var deadline) ? deadline : DateTime.MinValue;
        }

        CheckDailyGoalsTime();
    }

    protected override void OnUpdate()
    {
        CheckDailyGoalsTime();

        var left = resetTime - DateTimeUtility.UtcNow;
        // Rewrites the text when the whole second changes, not on each frame. With 2:05:10 left it
        // reads "2h 5m", with 0:10:30 "0h 10m", and from 0:09:59 down "9m 59s".
        if (_secondsShown != (long)left.TotalSeconds)
        {
            _secondsShown = (long)left.TotalSeconds;
            View.TimerText.Value = left.Hours != 0 || left.Minutes > 9 ? $"{left.Hours}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";
        }
    }

    private static void OnPlayClicked() =>
        Click.Then(() => GameManager.Instance.StartSpecialLevel(LevelType.Secret, RemoteConfigManager.Instance.GetSecretPuzzleId()));

    private static void OnCountdownEnded()
    {
        Preferences.SetInt(PuzzleConstants.DailyGoalsCompleted, 0);
        Log.Info("Daily Goals time is over");
        RemoteConfigManager.Instance.NextSecretPuzzleId();
        ResetGoals();
    }

    private static void ResetGoals()
    {
        foreach (var goal in DailyGoal.All)
        {
            goal.Count = 0;
        }
    }

    // A day's last second belongs to the next day's goals; else the new deadline would have passed already.
    private void ResetDailyGoals() => resetTime = StoreDeadline(DateTimeUtility.UtcNow + LastSecond);

    private void CheckDailyGoalsTime()
    {
        if (DateTimeUtility.UtcNow >= resetTime)
        {
            // The new deadline is counted from now, not from the old one, so an absence of several
            // days leads to one reset.
            ResetDailyGoals();
            OnCountdownEnded();
        }
    }

    /// <summary>
    /// In spite of the name, this count is the number of pieces used.
    /// </summary>
    private void OnAnyLevelsUpdate(int count) => ShowCount(View.AnyLevelsText, DailyGoal.Pieces, count);

    private void OnRegularLevelsUpdate(int count)
    {
        Log.Info($"Regular levels text Updated to {count}");
        ShowCount(View.RegularLevelsText, DailyGoal.Levels, count);
    }

    private void OnWithoutHintLevelsUpdate(int count)
    {
        Log.Info($"WithoutHint levels text Updated to {count}");
        ShowCount(View.WithoutHintLevelsText, DailyGoal.LevelsWithoutHint, count);
    }

    private void ShowCount(Text text, DailyGoal goal, int count)
    {
        text.Value = $"{count}/{goal.Target}";
        View.UpdateView();
    }
}
