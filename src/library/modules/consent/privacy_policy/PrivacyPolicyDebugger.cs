/*
 * Adds two debug buttons, named after the methods they call, that open the popups with whatever
 * text the config holds when pressed.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(PrivacyPolicy.ShowPrivacyPopup), PrivacyPolicy.ShowPrivacyPopup);
        AddOptionalButton(nameof(PrivacyPolicy.ShowTermsAndConditions), PrivacyPolicy.ShowTermsAndConditions);
    }
}
