/*
 * Fills a month grid with day cells, tracks which one is selected and starts its puzzle.
 * Initialize stores the date in the model, and the cells are built once the profile is ready,
 * because their status depends on saved progress. From then on Refresh is the one place that
 * derives the statuses, the play button and the completed count, and it runs after building, on
 * each enabling and after each selection.
 */
using KorvanelGames.Tolvik.Utilities;

namespace UI.Controllers;

/// <summary>The month's calendar of daily puzzles. Today is the UTC date on which the screen was first shown.</summary>
public sealed class ChallengeScreenController : Controller<ChallengeScreenView, ChallengeScreenModel>
{
    /// <summary>
    /// Holds only this month's cells, so the cell at index n is day n + 1. The leading cells of the
    /// month before are left out.
    /// </summary>
    private readonly List<CalendarDay> _days = [];
    private DateTime currentDateTime;

    /// <summary>The day that the play button starts; none until the calendar is built.</summary>
    public CalendarDay? LastSelectedDay { get; private set; }

    private int DayCount => DateTime.DaysInMonth(currentDateTime.Year, currentDateTime.Month);

    protected override void Initialize()
    {
        base.Initialize();
        Model.Set(DayModel.Day, DateTimeUtility.UtcNow);
        ProfileManager.Instance.WhenReady(OnProfileLoad);
    }

    protected override void AddHandlers()
    {
        Model.Subscribe(DayModel.Day, InitializeDate);
        View.OnPlayClicked += OnPlayClicked;
    }

    protected override void OnEnable()
    {
        AdsManager.Instance.OnHideBanner();
        // May run before the cells exist. The list is then empty, the count is 0 and play is
        // disabled.
        Refresh();
    }

    private void OnProfileLoad()
    {
        // Sets the date before the cells are built from it.
        InitializeDate(init: false, Model.Get(DayModel.Day));
        InitializeCalendarDays();
    }

    private void InitializeDate(bool init, object? dateTime)
    {
        currentDateTime = (DateTime)dateTime!;
        View.CupCalendarText.Value = $"{currentDateTime.Day}";
        View.DateText.Value = $"{DailyChallenges.MonthName(currentDateTime)} {currentDateTime.Day}";
        View.TotalDayCountText.Value = $"/ {DayCount}";
    }

    private void InitializeCalendarDays()
    {
        // On the 17th this adds -16 days and gives the 1st. If that is a Wednesday (3), the loop
        // adds the three days before it, oldest first, so weeks start on Sunday.
        var first = currentDateTime.AddDays(1 - currentDateTime.Day);
        for (var daysBefore = (int)first.DayOfWeek; daysBefore > 0; daysBefore--)
        {
            AddCell("LeadingDay", first.AddDays(-daysBefore).Day).SetDayStatus(DayStatus.FutureDay);
        }

        for (var day = 1; day <= DayCount; day++)
        {
            var cell = AddCell("Day", day);
            cell.OnButtonClicked += OnButtonSelect;
            _days.Add(cell);
        }

        LastSelectedDay = _days[currentDateTime.Day - 1];
        Refresh();
    }

    private CalendarDay AddCell(string name, int day)
    {
        var cell = View.CalendarDayTemplate.Instantiate(View.CalendarDayParent);
        cell.Owner.Name = $"{name}{day}";
        cell.DayIndex = day - 1;
        return cell;
    }

    /// <summary>Reads every day again, since any of them may have been won while the screen was away.</summary>
    private void Refresh()
    {
        _days.ForEach(UpdateDayStatus);
        // Off while nothing is selected, and also when the selected day is already completed.
        View.PlayButton.Interactable = LastSelectedDay is { CurrentDayStatus: DayStatus.SelectedDay };

        var completedCount = _days.Count(day => day.CurrentDayStatus == DayStatus.CompletedDay);
        SetCompletedDayCountText(completedCount);
        // Equal when as many days are won as have begun this month, such as 17 on the 17th. The
        // prompt stays on once shown, because |= never clears it.
        View.ComingSoonPrompt.Active |= completedCount == currentDateTime.Day;
    }

    /// <summary>
    /// The first match wins, so a won day shows as completed even when selected. On the 17th, index
    /// 17 (the 18th) is the first future day, and today counts as past when another day is
    /// selected.
    /// </summary>
    private void UpdateDayStatus(CalendarDay calendarDay) => calendarDay.SetDayStatus(calendarDay switch
    {
        _ when DailyChallenges.IsFinished(currentDateTime.Month, calendarDay.DayIndex + 1) => DayStatus.CompletedDay,
        _ when calendarDay == LastSelectedDay => DayStatus.SelectedDay,
        _ when calendarDay.DayIndex >= currentDateTime.Day => DayStatus.FutureDay,
        _ => DayStatus.PastDay,
    });

    private void SetCompletedDayCountText(int dayCount) => View.CompletedDayCountText.Value = $"{dayCount}";

    private void OnButtonSelect(CalendarDay day)
    {
        // Must come before Refresh, which compares each cell with it.
        LastSelectedDay = day;
        AudioManager.Instance.PlayClickSound();
        Refresh();
    }

    /// <summary>
    /// The selection can't be null here, since Refresh enables the button only for a selected day.
    /// </summary>
    private void OnPlayClicked() => DailyChallenges.Play(currentDateTime.Month, LastSelectedDay!.DayIndex + 1);
}
