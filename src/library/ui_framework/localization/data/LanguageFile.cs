using KorvanelGames.Utilities;

namespace KorvanelGames.Localization;

/// <summary>
/// The texts of one language: a line <c>key = text</c> for each. One character on either side of the first "=" is
/// dropped, and a line without "=" is a comment.
/// </summary>
public static class LanguageFile
{
    /// <summary>The file that is built into the game, or null when the language has none.</summary>
    public static byte[]? Shipped(string code) => Resources.ReadFile(LocalizationUtility.LocalLanguageFilePath(code));

    /// <summary>An empty text is left out and a repeated key keeps its first text, each with a warning.</summary>
    public static Dictionary<string, string> Parse(byte[] content)
    {
        var logger = Logging.GetLogger(nameof(DefaultLocalizeService));
        Dictionary<string, string> texts = [];
        using var reader = new StreamReader(new MemoryStream(content));
        while (reader.ReadLine() is { } line)
        {
            var equals = line.IndexOf('=');
            if (equals <= 0)
            {
                continue;
            }

            if (equals + 2 >= line.Length)
            {
                logger.Warning($"Empty translation: {line}");
            }
            else if (!texts.TryAdd(line[..(equals - 1)], line[(equals + 2)..]))
            {
                logger.Warning($"Repeated key: {line}");
            }
        }

        return texts;
    }
}
