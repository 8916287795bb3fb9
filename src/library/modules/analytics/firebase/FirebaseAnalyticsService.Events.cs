/*
 * Turns each public call into one named event, its fixed parameters followed by the caller's
 * extras, and gives it to AnalyticsClient. The built-in events pass through Send, which adds the
 * calling method's name for the logs, and then through SendOrQueue, which runs LogEvent at once
 * and leaves a second try to WhenInitialized if that throws. SendCustom goes straight to
 * SendOrQueue because its log shows the event's name while the client receives its token.
 */
using System.Runtime.CompilerServices;
using Tavorin.Platform.Analytics;
using static System.FormattableString;
using static KorvanelGames.VistralModule.FirebaseAnalytics;

namespace KorvanelGames.VistralModule.Services.Firebase;

public sealed partial class FirebaseAnalyticsService
{
    public override void SendCustom(string? eventName, ParameterMap? parameters = null)
    {
        // Must come before the lookup, since GetToken answers an empty name with null.
        if (string.IsNullOrEmpty(eventName))
        {
            Logger.Error("EventName is invalid: Empty");
            return;
        }

        // Looked up once, outside the catch of SendOrQueue, so a retry reuses the same token. A
        // name that the table lacks is sent unchanged, after a warning.
        var token = VistralUtility.GetToken<IFirebaseAnalyticsService>(eventName);
        // The empty list is not null, so LogEvent does not treat a custom event as bare and prints
        // the parameter heading even without parameters.
        SendOrQueue(nameof(SendCustom), $"SendCustom ({eventName})", () => LogEvent(nameof(SendCustom), eventName, token, [], parameters));
    }

    /// <summary>
    /// Here token is the event's name in the table, and GetToken turns it into the name that is
    /// sent. An empty one is logged and dropped.
    /// </summary>
    public void SendCustomInAppPurchase(string? token, string? itemId, string? currencyCode, float price, ParameterMap? extraParameters = null)
    {
        if (string.IsNullOrEmpty(token))
        {
            Logger.Error("eventName is invalid!");
            return;
        }

        Send(
            VistralUtility.GetToken<IFirebaseAnalyticsService>(token),
            [new(ParameterItemId, itemId), new(ParameterCurrency, currencyCode), new(ParameterPrice, price)],
            extraParameters);
    }

    /// <summary>
    /// Null for the fixed parameters, unlike an empty list, lets the log line stay bare when there
    /// are no extras either.
    /// </summary>
    public void SendAppOpen(ParameterMap? extraParameters = null) => Send("app_open", null, extraParameters);

    public void SendAdImpression(double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency, ParameterMap? extraParameters = null) =>
        Send(
            "ad_impression",
            [
                new(ParameterAdPlatform, sdkSource), new(ParameterAdSource, networkName), new(ParameterAdUnitName, adUnitId),
                new(ParameterAdFormat, adFormat), new(ParameterValue, revenue), new(ParameterCurrency, currency),
            ],
            extraParameters);

    /// <summary>
    /// Whole amounts bind to this overload and go out as long, so 5 stays an integer while 5.5
    /// takes the double overload.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount, ParameterMap? extraParameters = null) =>
        Send("earn_virtual_currency", [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extraParameters);

    public void SendEarnVirtualCurrency(string currency, double amount, ParameterMap? extraParameters = null) =>
        Send("earn_virtual_currency", [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extraParameters);

    public void SendLevelStart(string levelName, ParameterMap? extraParameters = null) =>
        Send("level_start", [new(ParameterLevelName, levelName)], extraParameters);

    /// <summary>
    /// The outcome travels as the text "True" or "False", because a bool is not among the types
    /// that ToParameter accepts either.
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, ParameterMap? extraParameters = null) =>
        Send("level_end", [new(ParameterLevelName, levelName), new(ParameterSuccess, success.ToString())], extraParameters);

    public void SendLevelUp(long level, ParameterMap? extraParameters = null) => Send("level_up", [new(ParameterLevel, level)], extraParameters);

    public void SendLevelUp(long level, string character, ParameterMap? extraParameters = null) =>
        Send("level_up", [new(ParameterLevel, level), new(ParameterCharacter, character)], extraParameters);

    public void SendScreenView(string screenClass, string screenName, ParameterMap? extraParameters = null) =>
        Send("screen_view", [new(ParameterScreenName, screenName), new(ParameterScreenClass, screenClass)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, ParameterMap? extraParameters = null) =>
        Send("spend_virtual_currency", [new(ParameterItemName, itemName), new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, ParameterMap? extraParameters = null) =>
        Send("spend_virtual_currency", [new(ParameterItemName, itemName), new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)], extraParameters);

    public void SendTutorialBegin(ParameterMap? extraParameters = null) => Send("tutorial_begin", null, extraParameters);

    /// <summary>
    /// The event is named tutorial_complete, while the log shows SendTutorialEnd.
    /// </summary>
    public void SendTutorialEnd(ParameterMap? extraParameters = null) => Send("tutorial_complete", null, extraParameters);

    /// <summary>
    /// The compiler fills methodName with the calling method, so a helper placed in between would
    /// put its own name in the logs. A failing SendLevelStart is blamed as
    /// "SendLevelStartInternal", while SendAppOpen keeps its plain name.
    /// </summary>
    private void Send(string? eventName, EventParameter[]? fixedParameters, ParameterMap? extraParameters, [CallerMemberName] string methodName = "") =>
        SendOrQueue(
            methodName,
            methodName == nameof(SendAppOpen) ? methodName : $"{methodName}Internal",
            () => LogEvent(methodName, eventName, eventName, fixedParameters, extraParameters));

    /// <param name="culprit">What the warning blames for an exception.</param>
    private void SendOrQueue(string methodName, string culprit, Action send)
    {
        // The first try does not ask whether the service has started; an exception is the sign
        // that it must wait.
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Logger.Warning($"{culprit} produced an exception, sending WhenInitialized\n{exception.Message}");
            // The action may run twice, so it must be repeatable. It holds the caller's map
            // itself, and changes made to that map before the retry show up in the event.
            WhenInitialized(() => Guarded.Invoke(send), methodName);
        }
    }

    /// <summary>Hands an event to the library. With neither kind of parameters it is bare, and so is its log line.</summary>
    private void LogEvent(string methodName, string? eventName, string? token, EventParameter[]? fixedParameters, ParameterMap? extraParameters)
    {
        // Converted before the send, so an unsupported value costs only its own entry and the
        // event still goes out.
        var extras = ValidateExtraParameters(extraParameters);
        AnalyticsClient.LogEvent(token, [.. fixedParameters ?? [], .. extras]);

        // Invariant formatting prints 0.5 with a point in any culture. Fixed parameters appear as
        // "name: value" and extras as "[name, value]". The query is lazy and runs only when the
        // text is built.
        var lines = (fixedParameters ?? []).Select(parameter => Invariant($"{parameter.Name}: {parameter.Value}\n"))
            .Concat(extras.Select(parameter => Invariant($"[{parameter.Name}, {parameter.Value}]\n")));
        // Tests the caller's map and not the converted extras, so an empty map, or one whose
        // entries were all refused, still gets the heading.
        var isBare = fixedParameters is null && extraParameters is null;
        Logger.Debug("{0} ({1}{2})", methodName, eventName, isBare ? "" : $"\nParameters:\n{string.Concat(lines)}");
    }

    /// <summary>
    /// A null map gives an empty list, and OfType drops the nulls that ToParameter returns for
    /// refused values.
    /// </summary>
    private List<EventParameter> ValidateExtraParameters(ParameterMap? extraParameters) =>
        [.. extraParameters?.Select(entry => ToParameter(entry.Key, entry.Value)).OfType<EventParameter>() ?? []];

    private EventParameter? ToParameter(string name, object? value)
    {
        switch (value)
        {
            case string text:
                return new(name, text);
            case int or long:
                // Integers widen to long and, below, floats to double, so 0.1f is sent as roughly
                // 0.100000001.
                return new(name, Convert.ToInt64(value));
            case float or double:
                return new(name, Convert.ToDouble(value));
            case ulong number:
                Logger.Warning($"Parameter {name} is ulong. Casted to long");
                // Keeps the bits, so values above long.MaxValue turn negative: ulong.MaxValue
                // becomes -1.
                return new(name, unchecked((long)number));
            case uint number:
                Logger.Warning($"Parameter {name} is uint. Casted to int");
                // Wraps at 32 bits: 3000000000 becomes -1294967296, while values up to
                // int.MaxValue keep their worth.
                return new(name, unchecked((int)number));
            // Null ends here too, as do bool, decimal, short and enum values; convert them before
            // the call.
            default:
                Logger.Error($"Parameter {name} isn't int, float, long, double or string. Thus it won't be sent");
                return null;
        }
    }
}
