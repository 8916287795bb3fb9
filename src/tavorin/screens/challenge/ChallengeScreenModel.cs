/*
 * Gets its date from DayModel and adds nothing to it.
 */
namespace UI.Models;

public sealed class ChallengeScreenModel : DayModel;
