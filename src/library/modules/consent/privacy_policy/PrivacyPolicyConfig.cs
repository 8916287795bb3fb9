using KorvanelGames.Tolvik;

namespace KorvanelGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    public override bool InternetRequired => true;

    /// <summary>The seconds allowed for both downloads together.</summary>
    public float RequestTimeout { get; set; } = 2.5f;

    public ResourceRef<Template<PrivacyPolicyView>> PortraitTemplate { get; set; }

    public ResourceRef<Template<PrivacyPolicyView>> WideScreenTemplate { get; set; }

    public string? PrivacyPolicyUrl { get; set; }

    public string? TermsAndConditionsUrl { get; set; }

    /// <summary>Markdown: the game's own copy, until a download replaces it for this run.</summary>
    public string PrivacyPolicyText { get; set; } = BuiltIn("privacy.md");

    /// <inheritdoc cref="PrivacyPolicyText"/>
    public string TermsAndConditions { get; set; } = BuiltIn("terms.md");

    private static string BuiltIn(string name) => BundledDocument.Read(new Uri($"{BundledDocument.Scheme}:{name}")) ?? "";
}
