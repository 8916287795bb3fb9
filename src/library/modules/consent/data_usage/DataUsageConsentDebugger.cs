/*
 * Shows the consent state in the debug panel and lets a tester overwrite the stored answer. The
 * static members come straight from DataUsageConsentManager through the static using.
 */
using KorvanelGames.Tolvik;
using static KorvanelGames.DataUsageConsent.DataUsageConsentManager;

namespace KorvanelGames.DataUsageConsent;

public sealed class DataUsageConsentDebugger : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The values are passed as lambdas, not as results, because the area may change when the
        // geolocation reply comes in after the start.
        AddRequiredView(nameof(UserConsent), () => UserConsent.ToString(), sortPriority: FirstOwnPriority);
        AddRequiredView(nameof(UserAdTracking), () => UserAdTracking.ToString(), sortPriority: FirstOwnPriority + 1);
        AddRequiredView(nameof(IsGDPRRequired), () => IsGDPRRequired, sortPriority: FirstOwnPriority + 1);
        AddRequiredView(nameof(IsCCPARequired), () => IsCCPARequired, sortPriority: FirstOwnPriority + 2);
        AddRequiredView(nameof(GDPRFailure), () => GDPRFailure, sortPriority: FirstOwnPriority + 3);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("SetUserConsentToYes", () => SetUserConsent(UserResponse.Yes));
        AddOptionalButton("SetUserConsentToNo", () => SetUserConsent(UserResponse.No));
        // Unknown brings the prompt back at the module's next start, since the manager asks only
        // when the stored answer is Unknown.
        AddOptionalButton("SetUserConsentToUnknown", () => SetUserConsent(UserResponse.Unknown));
    }
}
