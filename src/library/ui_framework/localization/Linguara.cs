using System.Globalization;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;

namespace KorvanelGames.Localization;

/// <summary>Chooses the language, and switches every helper and localized view to it.</summary>
public sealed class Linguara : AsyncSingletonBehaviour<Linguara>
{
    private static LanguageConfig? config;

    /// <summary>Raised with the new language's code, once the helpers hold its texts.</summary>
    public static event Action<string?>? OnLanguageChange;

    /// <summary>The settings asset. It is null only in a broken build, where the library refuses to start.</summary>
    public static LanguageConfig Config => (config ??= KGUtility.LoadConfig<LanguageConfig>())!;

    /// <summary>The language last asked for. When that one is not active, the helpers hold the default language instead.</summary>
    public static string? ActiveLanguageCode { get; set; }

    /// <summary>Every helper that was ever made.</summary>
    public static List<BaseLocalizeHelper> ActiveHelpers { get; } = [];

    public static IReadOnlyList<Locale> ActiveLocales => Config.ActiveLocales;

    public static LogFlags LogLevel => config?.LogLevel ?? LogFlags.All;

    /// <summary>The font of the active language, or null when texts keep their own.</summary>
    public static Font? SpecialFont => Config?.GetLocale(ActiveLanguageCode) is { } locale
        ? Config.SpecialFonts.GetValueOrDefault(locale.Name, Config.DefaultFont).Value
        : null;

    /// <summary>Holds the texts of the language files.</summary>
    public ILocalizeService? MainService { get; private set; }

    /// <summary>A text of the language files. A missing one is reported, and its key stands in for it.</summary>
    public static string Get(string key)
    {
        if (Instance.MainService?.TryGet(key, out var text) is true)
        {
            return text;
        }

        Instance.Error($"{key} does not exist.");
        return key;
    }

    /// <summary>A text of the language files with its places {0}, {1} and so on filled in.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    public static void InjectDefault() => SetService(nameof(DefaultLocalizeService), new DefaultLocalizeService());

    /// <summary>Starts the library with its main service. Only the first service is taken.</summary>
    public static void SetService(string name, ILocalizeService service)
    {
        if (Instance.MainService is not null)
        {
            Instance.Error($"Cannot register {name}, localization service has already been initialized.");
            return;
        }

        Instance.MainService = service;
        Instance.Debug($"{name} is registered as sole service Linguara");
        Instance.Initialize();
    }

    /// <returns>False, with an error logged, when the settings know no such language.</returns>
    public static bool ChangeLanguageByCode(string code)
    {
        if (Config.GetLocale(code) is null)
        {
            Instance.Error($"Cannot find a {code} in existing locales.");
            return false;
        }

        InvokeLanguageChange(code);
        return true;
    }

    /// <summary>Switches to a language without checking its code.</summary>
    public static void InvokeLanguageChange(string newLanguage)
    {
        if (newLanguage == ActiveLanguageCode)
        {
            return;
        }

        ActiveLanguageCode = newLanguage;
        ActiveHelpers.ForEach(helper => helper.Change(newLanguage));
        Instance.MainService?.InvokeLanguageChangeWhenReady();
    }

    /// <summary>Raises <see cref="OnLanguageChange"/>.</summary>
    public static void InvokeLanguageChange() => OnLanguageChange?.Invoke(ActiveLanguageCode);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (IsReady)
        {
            return;
        }

        if (Config is null)
        {
            this.Error("LanguageConfig does not exist.");
        }

        if (Config is null || MainService is null)
        {
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        if (!LocalizationUtility.IsFirstLangInitialization)
        {
            LocalizationUtility.CleanUpFirstRun();
        }

        this.GetLogger().Flags = LogLevel;
        InitializeDefault();
        setResult(InitializationResult.Initialized);
    }

    /// <summary>Takes the stored choice, else the device's language; the default stands in for one that the settings do not know.</summary>
    private static void InitializeDefault()
    {
        var code = LocalizationUtility.StoredLanguage ?? Config.GetLocale(Application.Device.Language)?.Code;
        if (code is null || !ChangeLanguageByCode(code))
        {
            ChangeLanguageByCode(Config.DefaultLanguageCode);
        }
    }
}
