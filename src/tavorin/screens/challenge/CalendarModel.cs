/*
 * Gives the today card its own model type, with DayModel's content.
 */
namespace UI.Models;

public sealed class CalendarModel : DayModel;
