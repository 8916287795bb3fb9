/*
 * Turns the game's events, purchases and ad revenue into calls on the Adjust library. The public
 * methods check nothing at the call: they wrap their work in a delegate that Send hands to
 * WhenInitialized, so checks, token lookups and log lines happen when that delegate runs. Whatever
 * needs an event name goes through Track, which finds the token and sends the event built from it.
 * Bad input ends in an error line and no send; the caller gets no result either way.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Tavorin.Platform.Attribution;

namespace KorvanelGames.VistralModule.Services.Adjust;

public sealed partial class AdjustAnalyticsService
{
    private const string InvalidSource = "source is invalid!";

    /// <summary>Adjust's names for the mediations, by a word of their own names. The first match wins.</summary>
    private static readonly (string Word, string Source)[] AdRevenueSources =
    [
        ("applovin", "applovin_max_sdk"),
        ("admost", "admost_sdk"),
        ("mopub", "mopub"),
        ("admob", "admob_sdk"),
        ("ironsource", "ironsource_sdk"),
    ];

    /// <summary>
    /// The dictionary is read only when the delegate runs, so a caller that changes it before the
    /// start has finished changes what is sent.
    /// </summary>
    public override void SendCustom(string? eventName, ParameterMap? parameters = null) =>
        Track(eventName, token =>
        {
            // Null parameters give an empty list, and a null value becomes an empty text, so the
            // key is still sent.
            List<(string Key, string Value)> texts =
                [.. parameters?.Select(entry => (entry.Key, Convert.ToString(entry.Value, CultureInfo.CurrentCulture) ?? "")) ?? []];

            Logger.Debug("Send custom event: {0} ({1})", eventName, token);
            if (parameters is not null)
            {
                Logger.Debug($"Parameters:\n{string.Concat(texts.Select(text => $"{text.Key}: {text.Value}\n"))}");
            }

            return new AttributionEvent(token) { CallbackParameters = texts };
        });

    public void SendAdRevenue(double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency) =>
        Send(() =>
        {
            // Matches a part of the name in any case: "AppLovin MAX" gives "applovin_max_sdk".
            // Without a match, or with a null sdkSource, Find returns the default tuple, whose
            // Source is null, and the branch below reports that.
            var source = Array.Find(AdRevenueSources, known => sdkSource?.Contains(known.Word, StringComparison.OrdinalIgnoreCase) == true).Source;
            // The negated pattern turns away NaN as well as zero and negative amounts; "revenue <=
            // 0" would let NaN through.
            if (revenue is not > 0)
            {
                Logger.Error("Revenue value is invalid.");
            }
            else if (source is null)
            {
                Logger.Error(InvalidSource);
            }
            else
            {
                AttributionClient.TrackAdRevenue(new AdRevenue(source, revenue, currency, networkName, adUnitId, placement));
                Logger.Debug("Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}", source, networkName, revenue, currency, adUnitId, placement);
            }
        });

    public void SendAdRevenue(string? source, string? payload) =>
        Send(() =>
        {
            if (string.IsNullOrEmpty(source))
            {
                Logger.Error(InvalidSource);
            }
            else if (string.IsNullOrEmpty(payload))
            {
                Logger.Error("payload is invalid!");
            }
            else
            {
                // Here the source is looked up in the event table like an event name; it is not
                // matched against AdRevenueSources as in the other overload.
                var token = VistralUtility.GetToken<IAdjustAnalyticsService>(source);
                AttributionClient.TrackAdRevenue(token, payload);
                Logger.Debug("Send ad revenue event: {0} ({1})", source, token);
            }
        });

    public void SendECPMEvent(string? eventName, double ecpm, string? currency) =>
        Track(eventName, token =>
        {
            Logger.Debug("Send ECPM event: {0} ({1})", eventName, token);
            // The eCPM travels as the event's revenue, in full; the purchase factor is not applied
            // to it.
            return new AttributionEvent(token) { Revenue = (ecpm, currency) };
        });

    public void SendInAppPurchaseRevenueEvent(string? eventName, double price, string? currency) =>
        Track(eventName, token =>
        {
            Logger.Debug("Send IAP Revenue event: {0} ({1})", eventName, token);
            return Purchase(token, price, currency);
        });

    public void SendInAppPurchaseRevenueEvent(string? eventName, string? transactionId, double price, string? currency) =>
        Track(eventName, token =>
        {
            Logger.Debug("Send IAP Revenue event with transaction: {0} - {1} ({2})", eventName, transactionId, token);
            // Purchase has already scaled the price, so the copy only adds the transaction id.
            return Purchase(token, price, currency) with { TransactionId = transactionId };
        });

    /// <summary>Waits for the start like every send, and then has nothing to do on the platforms that the game runs on.</summary>
    public void UpdateConversion(int conversionValue) => Send(null);

    /// <summary>
    /// Both purchase overloads come through here, so the factor is applied once. With the default
    /// of 0.85, a price of 10 is reported as about 8.5.
    /// </summary>
    private static AttributionEvent Purchase(string? token, double price, string? currency) =>
        new(token) { Revenue = (price * ServiceConfig.iapPriceRevenueFactor, currency) };

    /// <summary>
    /// The event table needs an entry for "onDeeplink" like any other name, since the token is
    /// looked up in the same way.
    /// </summary>
    private void OnDeeplink(string url) => Track("onDeeplink", token => new AttributionEvent(token) { CallbackParameters = [("deeplink", url)] });

    /// <summary>Sends the event that <paramref name="build"/> makes from the name's token.</summary>
    private void Track(string? eventName, Func<string?, AttributionEvent> build, [CallerMemberName] string methodName = "") =>
        Send(
            () =>
            {
                if (string.IsNullOrEmpty(eventName))
                {
                    Logger.Error("eventName is invalid!");
                    return;
                }

                AttributionClient.TrackEvent(build(VistralUtility.GetToken<IAdjustAnalyticsService>(eventName)));
            },
            methodName);

    /// <summary>
    /// Track must pass its methodName on; left out, the attribute would fill in "Track" and hide
    /// which public method made the call.
    /// </summary>
    private void Send(Action? send, [CallerMemberName] string methodName = "") => WhenInitialized(send, methodName);
}
