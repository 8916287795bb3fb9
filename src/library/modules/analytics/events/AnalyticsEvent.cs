/*
 * Holds what the services call one event, along with its conversion settings, and checks those
 * names. VistralUtility reads adjustToken for IAdjustAnalyticsService and token for any other
 * service. UtilityExtensions.ValidateEvent calls ValidateToken, which adds its findings to the
 * caller's text and severity and does not throw for a bad entry.
 */
using KorvanelGames.Tolvik;
using static KorvanelGames.VistralModule.UtilityExtensions;

namespace KorvanelGames.VistralModule.Models;

/// <summary>An entry of the event table: what the services call one event.</summary>
public sealed class AnalyticsEvent(
    string? token,
    string? adjustToken,
    bool isConversionEvent = false,
    int conversionValue = 0,
    bool overrideAdjustTokenForIos = false,
    string? adjustTokenIOS = null)
{
    /// <summary>The event's name at every service but Adjust.</summary>
    public readonly string? token = token;

    public readonly bool isConversionEvent = isConversionEvent;
    /// <summary>
    /// Read apart from isConversionEvent: VistralUtility returns this number even when the flag is
    /// false.
    /// </summary>
    public readonly int conversionValue = conversionValue;

    private readonly string? _adjustToken = adjustToken;
    /// <summary>
    /// When set, every platform other than Android takes _adjustTokenIOS, not iOS alone.
    /// </summary>
    private readonly bool _overrideAdjustTokenForIOS = overrideAdjustTokenForIos;
    private readonly string? _adjustTokenIOS = adjustTokenIOS;

    /// <summary>The Adjust token for the running platform.</summary>
    public string? adjustToken => _overrideAdjustTokenForIOS && Application.Platform != RuntimePlatform.Android ? _adjustTokenIOS : _adjustToken;

    /// <summary>Appends what is wrong with the entry's tokens.</summary>
    public void ValidateToken(string key, ref string errorMessage, ref MessageSeverity? severity)
    {
        var item = $"item \"{key}\"";
        if (HasOuterSpace(token))
        {
            AppendErrorInternal($"The token of {item} ends or starts with a space character.", ref errorMessage, ref severity);
        }

        // Goes through the property, so it examines the token that the running platform would use.
        if (HasOuterSpace(adjustToken))
        {
            AppendErrorInternal($"The adjust token of {item} ends or starts with a space character.", ref errorMessage, ref severity);
        }

        // Folds both checks into one warning: an empty adjust token beside the token "start" gives
        // "adjust token", and two filled ones give null and no warning.
        var emptyTokens = (string.IsNullOrEmpty(adjustToken), string.IsNullOrEmpty(token)) switch
        {
            (true, true) => "adjust token and token",
            (true, false) => "adjust token",
            (false, true) => "token",
            _ => null,
        };
        if (emptyTokens is not null)
        {
            AppendWarningInternal($"The {emptyTokens} of {item} is empty.", ref errorMessage, ref severity);
        }

        // Looks at the raw fields, whatever the running platform. Android is tested first, so it
        // alone is named when both are empty, and the result counts only if the override is on.
        var emptyPlatform = string.IsNullOrEmpty(_adjustToken) ? "Android" : string.IsNullOrEmpty(_adjustTokenIOS) ? "IOS" : null;
        if (_overrideAdjustTokenForIOS && emptyPlatform is not null)
        {
            AppendWarningInternal($"Override token for IOS is selected yet Adjust {emptyPlatform} Token of {item} is empty.", ref errorMessage, ref severity);
        }
    }
}
