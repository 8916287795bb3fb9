namespace KorvanelGames.Localization;

public static class TextExtensions
{
    /// <summary>For layout code: has a text that is on its object show a key of the language files.</summary>
    public static Text Localized(this Text text, string key)
    {
        text.Owner.Add(new LocalizedView { LocalizedTexts = { [key] = text } });
        return text;
    }
}
