using System.Globalization;

namespace KorvanelGames.DataUsageConsent;

/// <summary>A notice with links to the privacy policy and the terms, and one button, which accepts them.</summary>
public sealed class DetailedConsentView : ConsentPromptViewBase, IClickHandler
{
    internal const string PrivacyLink = "privacy";
    internal const string TermsLink = "terms";

    private DataUsageConsentConfig? config;

    /// <summary>Its flag "close" starts an animation that ends by calling <see cref="OnClose"/>.</summary>
    public required Animator PopupAnimator { get; init; }

    /// <summary>Holds a place {0} for the game's name.</summary>
    public required Text ThanksForDownloadingText { get; init; }

    public required Text ConsentText { get; init; }

    public required Button OkButton { get; init; }

    public override void Set(DataUsageConsentConfig config)
    {
        this.config = config;
        ThanksForDownloadingText.Value = string.Format(CultureInfo.InvariantCulture, ThanksForDownloadingText.Value, Application.Name);
        OkButton.Clicked += OnOkClick;
    }

    public void OnClose() => NotifyPromptDismissed();

    public void OnPointerClick(PointerEvent pointer)
    {
        var url = ConsentText.LinkAt(pointer.Position) switch
        {
            PrivacyLink => config?.PrivacyPolicyURL,
            TermsLink => config?.TermsAndConditionsURL,
            _ => null,
        };

        if (url is not null)
        {
            Application.OpenUrl(url);
        }
    }

    protected override void OnDisable() => OkButton.Clicked -= OnOkClick;

    private void OnOkClick()
    {
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        PopupAnimator.SetBool("close", true);
    }
}
