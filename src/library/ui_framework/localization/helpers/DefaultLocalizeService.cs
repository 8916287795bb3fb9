using System.Diagnostics.CodeAnalysis;

namespace KorvanelGames.Localization;

/// <summary>Reads the language files from their copies in the data folder, which it renews when the shipped file changes.</summary>
public sealed class DefaultLocalizeService : BaseLocalizeHelper, ILocalizeService
{
    private Dictionary<string, string> translations = [];

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value) => translations.TryGetValue(key, out value);

    public void InvokeLanguageChangeWhenReady() => Linguara.InvokeLanguageChange();

    protected override void LoadData(string targetLanguageCode)
    {
        var digest = Linguara.Config.Md5Hashes.GetValueOrDefault(targetLanguageCode, "");
        var path = LocalizationUtility.PersistentLanguageFilePath(targetLanguageCode);
        if (!LocalizationUtility.TryGetHash(targetLanguageCode, out var copied) || copied != digest || !File.Exists(path))
        {
            ImportLanguage(targetLanguageCode, digest);
        }

        // Neither a damaged copy nor a data folder that cannot be used may leave the game without words.
        new DurableFile(path).TryRead(bytes => digest.Length == 0 || DataUtility.Md5(bytes) == digest ? bytes : null, out var content);
        translations = LanguageFile.Parse(content ?? LanguageFile.Shipped(targetLanguageCode) ?? []);
        IsBusy = false;
    }

    protected override void UnloadData() { }

    /// <summary>The digest is stored only for a copy that succeeded, so a failed one is tried again at the next load.</summary>
    private static void ImportLanguage(string code, string digest) => LocalizationUtility.TryOnDisk(() =>
    {
        var content = LanguageFile.Shipped(code) ?? throw new FileNotFoundException($"{LocalizationUtility.LocalLanguageFilePath(code)} does not exist.");
        LocalizationUtility.CheckRootDirectory();
        new DurableFile(LocalizationUtility.PersistentLanguageFilePath(code)).Write(content);
        LocalizationUtility.SetHash(code, digest);
    });
}
