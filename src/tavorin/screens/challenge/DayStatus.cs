namespace UI.Models;

public enum DayStatus
{
    /// <summary>Today or an earlier day, still to be won.</summary>
    PastDay,
    FutureDay,
    HalfCompletedDay,
    CompletedDay,
    SelectedDay,
}
