/*
 * Builds the Firebase events for loaded ads, ad errors and ad actions, and gives the revenue
 * methods of this class their config, logger and providers. Each event starts from the parameters
 * that Describe takes from the ad, and the sending method adds its own. Providers are looked up at
 * each use and not stored here, so a sender must be ready for null every time.
 */
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using static KorvanelGames.VistralModule.FirebaseAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace KorvanelGames.ZantraModule;

/// <summary>Turns what the ads report into analytics events. A provider that is not registered is skipped, and no line says it was sent.</summary>
public static partial class ZantraUtility
{
    private static ZantraConfig Config => Zantra.Config;

    private static Logger Logger => Zantra.Instance.Logger;

    private static IAdjustAnalyticsService? Adjust => Vistral.Service<IAdjustAnalyticsService>();

    private static IFirebaseAnalyticsService? Firebase => Vistral.Service<IFirebaseAnalyticsService>();

    /// <summary>Reports a loaded ad.</summary>
    public static void SendAdData(AdDTO ad)
    {
        if (Firebase is not { } firebase)
        {
            return;
        }

        firebase.SendCustom(ad.Format.ToLowerInvariant() + "_loaded", new Parameters(Describe(ad))
        {
            ["ad_loading_duration"] = ad.LoadingDuration,
            ["ad_waterfall_latency"] = ad.WaterfallLatency,
        });
        Logger.Info("Sending ad data events to Firebase...");
    }

    /// <summary>
    /// The error type is sent as the enum member's name, so renaming a member of AdOpError changes
    /// what analytics receives.
    /// </summary>
    public static void SendAdErrorData(AdDTO ad, AdErrorDTO error) =>
        Firebase?.SendCustom("ad_error_data", new Parameters(Describe(ad))
        {
            ["ad_error_type"] = error.OpType.ToString(),
            ["ad_error_reason"] = error.Reason,
        });

    /// <summary>
    /// The event name is built from the enum member's name in lower case, by invariant rules so
    /// that the device's language cannot alter it.
    /// </summary>
    public static void SendAdAction(AdAction action, AdDTO ad) =>
        Firebase?.SendCustom("ad_" + action.ToString().ToLowerInvariant(), Describe(ad));

    private static Parameters Describe(AdDTO ad) => new()
    {
        [ParameterAdPlatform] = ad.MediationSource,
        [ParameterAdSource] = ad.Source,
        [ParameterAdUnitName] = ad.Id,
        [ParameterAdFormat] = ad.Format,
        ["ad_tag"] = ad.Tag,
    };
}
