/*
 * Adds the date's text to a view with a play button.
 */
namespace UI.Views;

public sealed class CalendarView : PlayButtonView<CalendarModel>
{
    public required Text DayText { get; init; }
}
