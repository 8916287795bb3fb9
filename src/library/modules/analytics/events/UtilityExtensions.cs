using KorvanelGames.Tolvik;
using KorvanelGames.VistralModule.Models;

namespace KorvanelGames.VistralModule;

/// <summary>The check of the event table. Its findings add up, a line each, and their severity only rises.</summary>
public static class UtilityExtensions
{
    /// <summary>Appends what is wrong with one entry, and returns whether the check has found nothing so far.</summary>
    public static bool ValidateEvent(string key, AnalyticsEvent? analyticsEvent, ref string errorMessage, ref MessageSeverity? severity)
    {
        if (string.IsNullOrEmpty(key))
        {
            AppendErrorInternal("There is an item with an empty key", ref errorMessage, ref severity);
        }
        else if (HasOuterSpace(key))
        {
            AppendErrorInternal($"The item \"{key}\" ends or starts with a space.", ref errorMessage, ref severity);
        }

        if (analyticsEvent is null)
        {
            AppendErrorInternal($"The item \"{key}\" has null value.", ref errorMessage, ref severity);
        }

        analyticsEvent?.ValidateToken(key, ref errorMessage, ref severity);
        return severity is null or MessageSeverity.None;
    }

    internal static void AppendErrorInternal(string message, ref string errorMessage, ref MessageSeverity? severity)
    {
        errorMessage += $"\n[ERROR] {message}";
        severity = MessageSeverity.Error;
    }

    internal static void AppendWarningInternal(string message, ref string errorMessage, ref MessageSeverity? severity)
    {
        errorMessage += $"\n[WARNING] {message}";
        if (severity != MessageSeverity.Error)
        {
            severity = MessageSeverity.Warning;
        }
    }

    internal static bool HasOuterSpace(string? text) => text is [' ', ..] or [.., ' '];
}
