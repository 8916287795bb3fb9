using KorvanelGames.Utilities;

namespace KorvanelGames.Localization;

/// <summary>The languages that the game knows, and which of them it offers. Its tables go by a locale's English name.</summary>
public sealed class LanguageConfig : IValidated
{
    public List<Locale> Locales { get; set; } = [];

    public Dictionary<string, bool> ActiveLocaleSettings { get; set; } = [];

    public Dictionary<string, ResourceRef<Font>> SpecialFonts { get; set; } = [];

    /// <summary>The font of a language without a special one. When unset, texts keep their own.</summary>
    public ResourceRef<Font> DefaultFont { get; set; }

    public string DefaultLanguage { get; set; } = "English";

    public string DefaultLanguageCode { get; set; } = "en";

    public LogFlags LogLevel { get; set; } = LogFlags.Warning | LogFlags.Error;

    /// <summary>What the last validation found; empty when all is well.</summary>
    public string ValidationError { get; private set; } = "";

    /// <summary>Each language file's digest, by code. They are taken from the files in this build, so they cannot go stale.</summary>
    public Dictionary<string, string> Md5Hashes => field ??= Locales
        .DistinctBy(locale => locale.Code)
        .ToDictionary(locale => locale.Code, locale => LanguageFile.Shipped(locale.Code) is { } file ? DataUtility.Md5(file) : "");

    public IReadOnlyList<Locale> ActiveLocales => Locales.FindAll(IsActive);

    public Locale? GetLocale(string? code) => Locales.Find(locale => locale.Code == code);

    public Locale? GetLocale(Locale identifier) => GetLocale(identifier.Code);

    public Locale? GetLocaleByName(string name) => Locales.Find(locale => locale.Name == name);

    public List<string> GetLanguageNames() => Locales.ConvertAll(locale => locale.Name);

    /// <summary>The settings need no preparing.</summary>
    public void Initialize() { }

    /// <summary>Sheets are written outside the game.</summary>
    public void CreateSampleLanguageSheet() { }

    /// <summary>Brings the default's code and the table of active locales in step with <see cref="Locales"/>, and sets <see cref="ValidationError"/>.</summary>
    public void OnValidate()
    {
        if (GetLocaleByName(DefaultLanguage) is not { } defaultLocale)
        {
            ValidationError = "Default Language Does Not Exist!";
            return;
        }

        ValidationError = "";
        DefaultLanguageCode = defaultLocale.Code;
        try
        {
            ActiveLocaleSettings = Locales.ToDictionary(locale => locale.Name, IsActive);
        }
        catch (ArgumentException repeatedName)
        {
            Log.Error(repeatedName.Message);
            return;
        }

        ValidationError = string.Concat(SpecialFonts.Keys.Except(GetLanguageNames()).Select(name => $"Font {name} does not exist\n"));
        if (!IsActive(defaultLocale))
        {
            Log.Warning("Default Language Set to Active.");
            ActiveLocaleSettings[DefaultLanguage] = true;
        }
    }

    private bool IsActive(Locale locale) => ActiveLocaleSettings.GetValueOrDefault(locale.Name);
}
