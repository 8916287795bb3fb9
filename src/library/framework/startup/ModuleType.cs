namespace KorvanelGames.GameUtilities.Models;

/// <summary>The modules by the names and numbers that the start-up events use.</summary>
public enum ModuleType
{
    PlayerDataManager,
    DataUsageConsentManager,
    Nimbrel,
    Vistral,
    Zantra,
    Pramble,
    Pakrin,
    Ondrel,
    PrivacyPolicy,
    Juvra,
    Regulon,

    /// <summary>Not a part of this game; it keeps the later numbers in place.</summary>
    Vantrel,
    Vibrator,
    Sonvel,
    Facebook,
    Linguara,
}
