namespace KorvanelGames.Localization;

/// <summary>A settings asset that holds its own texts in every language, apart from the language files.</summary>
public abstract class BaseDataStore
{
    public TextTable Data { get; set; } = [];

    public void ExportActiveLanguagesAsSheet() => ExportAsSheet(onlyActiveLanguages: true);

    public void ExportAllLanguagesAsSheet() => ExportAsSheet(onlyActiveLanguages: false);

    /// <summary>Does nothing: the game reads sheets but never writes them.</summary>
    public void ExportAsSheet(bool onlyActiveLanguages) { }
}
