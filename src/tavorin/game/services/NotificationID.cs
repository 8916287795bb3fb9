/// <summary>
/// Each value indexes DefaultTexts and is the scheduled notification's id, so both orders must
/// match.
/// </summary>
public enum NotificationID
{
    FirstSession,
    Daily1,
    Daily2,
    Daily3,
    Daily4,
    Daily5,
    Daily6,
    Daily7,
    Missed,
    Test,
}
