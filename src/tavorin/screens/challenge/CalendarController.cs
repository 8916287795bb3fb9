using KorvanelGames.Tolvik.Utilities;

namespace UI.Controllers;

/// <summary>The today card: it starts today's puzzle, or leads to the calendar once that is won.</summary>
public sealed class CalendarController : Controller<CalendarView, CalendarModel>
{
    /// <summary>A card on an object of this name stands for an event, which has nothing to start.</summary>
    private const string EventCardName = "EventController";

    private DateTime currentDateTime;

    protected override void Initialize()
    {
        base.Initialize();
        Open();
        Model.Set(DayModel.Day, DateTimeUtility.UtcNow);
    }

    protected override void AddHandlers()
    {
        Model.Subscribe(DayModel.Day, OnDayUpdate);
        View.OnPlayClicked += OnPlayClicked;
    }

    private void OnDayUpdate(bool init, object? value)
    {
        currentDateTime = (DateTime)value!;
        View.DayText.Value = $"{currentDateTime.Day} {DailyChallenges.MonthName(currentDateTime)}";
    }

    private void OnPlayClicked()
    {
        if (Owner.Name == EventCardName)
        {
            AudioManager.Instance.PlayClickSound();
        }
        else if (DailyChallenges.IsFinished(currentDateTime.Month, currentDateTime.Day))
        {
            UIManager.Instance.SubMenuController.SwitchToDailyChallenge();
        }
        else
        {
            DailyChallenges.Play(currentDateTime.Month, currentDateTime.Day);
        }
    }
}
