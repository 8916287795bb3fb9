/*
 * Shows one day as a number and a set of images, all driven by its status, and reports clicks on
 * days that may be chosen. The calendar's controller sets the index and status, and listens to
 * OnButtonClicked for the days of the current month. A click marks the cell at once and then
 * raises the event, on which the controller works out the status of all its days again.
 */
namespace UI.Views;

/// <summary>One cell of the calendar.</summary>
public sealed class CalendarDay : Component
{
    public event Action<CalendarDay>? OnButtonClicked;

    public required Button DailyChallengeButton { get; init; }

    public required Text DayNumberText { get; init; }

    public required SceneObject CompletedImage { get; init; }

    public required SceneObject HalfCompletedImage { get; init; }

    public required SceneObject SelectedImage { get; init; }

    public required Color PastDayColor { get; init; }

    public required Color CurrentDayColor { get; init; }

    public required Color FutureDayColor { get; init; }

    public DayStatus CurrentDayStatus { get; private set; } = DayStatus.FutureDay;

    /// <summary>The day of its month, counted from 0.</summary>
    public int DayIndex
    {
        get;
        set
        {
            // The text follows the index, so index 0 shows "1".
            field = value;
            SetDayText(value + 1);
        }
    }

    /// <summary>
    /// Future and completed days ignore clicks. A day that is already selected still raises the
    /// event.
    /// </summary>
    private bool CanBeChosen => CurrentDayStatus is not (DayStatus.FutureDay or DayStatus.CompletedDay);

    public void SetDayText(int day) => DayNumberText.Value = $"{day}";

    public void SetDayStatus(DayStatus dayStatus)
    {
        CurrentDayStatus = dayStatus;
        DayNumberText.Color = dayStatus switch
        {
            DayStatus.PastDay => PastDayColor,
            DayStatus.FutureDay => FutureDayColor,
            _ => CurrentDayColor,
        };
        // A completed day shows its image in place of the number.
        DayNumberText.Owner.Active = dayStatus != DayStatus.CompletedDay;
        SelectedImage.Active = dayStatus == DayStatus.SelectedDay;
        CompletedImage.Active = dayStatus == DayStatus.CompletedDay;
        HalfCompletedImage.Active = dayStatus == DayStatus.HalfCompletedDay;
    }

    protected override void OnCreate() => DailyChallengeButton.Clicked += OnButtonClick;

    private void OnButtonClick()
    {
        if (!CanBeChosen)
        {
            return;
        }

        if (CurrentDayStatus == DayStatus.HalfCompletedDay)
        {
            // Only the selection mark is added, so the half-completed image and status stay.
            // SetDayStatus would replace both.
            SelectedImage.Active = true;
        }
        else
        {
            SetDayStatus(DayStatus.SelectedDay);
        }

        OnButtonClicked?.Invoke(this);
    }
}
