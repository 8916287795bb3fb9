using KorvanelGames.Tolvik;

namespace KorvanelGames.DataUsageConsent;

public sealed class DataUsageConsentConfig : ModuleConfig
{
    /// <summary>Which privacy law holds where the player is.</summary>
    public enum Area
    {
        Safe = 0,
        EuropeEconomicArea = 1,
        California = 2,
    }

    public override bool InternetRequired => false;

    public ResourceRef<Template<ConsentPromptViewBase>> PromptTemplate { get; set; }

    /// <summary>The lowest age that the prompt names.</summary>
    public int AgeRestriction { get; set; } = 16;

    public string CompanyName { get; set; } = "Korvanel Games";

    public string PrivacyPolicyURL { get; set; } = "";

    public string TermsAndConditionsURL { get; set; } = "";

    /// <summary>The server that is asked, over HTTPS, where the player is.</summary>
    public string GeolocationHost { get; set; } = "";

    public GoogleUmpConfig UmpConfig { get; set; } = new();

    /// <summary>For a system that asks its own question about tracking; the game does not show it.</summary>
    public string UsageDescription { get; set; } = "Your data will only be used to deliver personalized ads and content to you";
}
