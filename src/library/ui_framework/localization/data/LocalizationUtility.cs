namespace KorvanelGames.Localization;

/// <summary>Where localization keeps its preferences and files.</summary>
public static class LocalizationUtility
{
    public const string ConfigFolder = "Config/Localization";
    public const string ActiveLanguageKey = "PrefActiveLanguage";
    public const string FirstInitializationKey = "PlayerPrefsFirstLangInitialization";

    private const string ImportedKeyFormat = "PlayerPrefsLangImported_{0}";
    private const string Folder = "Languages";

    /// <summary>Whether the first run's clean-up is done. Setting it to either value marks it so.</summary>
    public static bool IsFirstLangInitialization
    {
        get => Preferences.HasKey(FirstInitializationKey);
        set => Preferences.SetInt(FirstInitializationKey, value ? 1 : 0);
    }

    /// <summary>The code of the language that any helper last changed to.</summary>
    public static string? StoredLanguage => Preferences.HasKey(ActiveLanguageKey) ? Preferences.GetString(ActiveLanguageKey) : null;

    private static string RootDirectory => Path.Combine(Application.DataPath, Folder);

    /// <summary>The digest of the file that was last copied for a language.</summary>
    public static bool TryGetHash(string code, out string hash)
    {
        hash = Preferences.GetString(ImportedKey(code));
        return hash.Length > 0;
    }

    public static void SetHash(string code, string hash) => Preferences.SetString(ImportedKey(code), hash);

    /// <summary>The shipped file, as a path of the built-in resources.</summary>
    public static string LocalLanguageFilePath(string code) => $"{Folder}/{code}.txt";

    /// <summary>The shipped file's copy in the data folder.</summary>
    public static string PersistentLanguageFilePath(string code) => Path.Combine(RootDirectory, $"{code}.txt");

    /// <summary>Makes the folder of the copies when it is missing.</summary>
    public static void CheckRootDirectory() => Directory.CreateDirectory(RootDirectory);

    /// <summary>Throws away the copies that an earlier installation left.</summary>
    internal static void CleanUpFirstRun() => TryOnDisk(() =>
    {
        if (Directory.Exists(RootDirectory))
        {
            Directory.Delete(RootDirectory, recursive: true);
        }

        CheckRootDirectory();
        IsFirstLangInitialization = true;
    });

    /// <summary>Logs a failure of the disk in place of throwing it.</summary>
    internal static void TryOnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info(error.Message);
        }
    }

    private static string ImportedKey(string code) => string.Format(ImportedKeyFormat, code);
}
