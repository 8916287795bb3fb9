/*
 * Holds the challenge screen's widgets for its controller; the required members make the compiler
 * reject a layout that forgets one, while the play button comes from the base class.
 */
namespace UI.Views;

public sealed class ChallengeScreenView : PlayButtonView<ChallengeScreenModel>
{
    public required Template<CalendarDay> CalendarDayTemplate { get; init; }

    /// <summary>Lays the cells out in weeks that start on Sunday.</summary>
    public required UiRect CalendarDayParent { get; init; }

    public required SceneObject ComingSoonPrompt { get; init; }

    public required Text CupCalendarText { get; init; }

    public required Text DateText { get; init; }

    public required Text TotalDayCountText { get; init; }

    public required Text CompletedDayCountText { get; init; }
}
