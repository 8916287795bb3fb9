using System.Security.Cryptography;

namespace KorvanelGames.Localization;

/// <summary>Digests of language files, and the reading of translators' sheets.</summary>
public static class DataUtility
{
    /// <summary>The digest of a file; empty when there is no such file.</summary>
    public static string Md5(string path) => File.Exists(path) ? Md5(File.ReadAllBytes(path)) : "";

    /// <summary>32 lower-case hexadecimal digits that tell one version of a file from another.</summary>
    public static string Md5(byte[] content) => Convert.ToHexStringLower(MD5.HashData(content));

    /// <summary>
    /// Reads a sheet: a header of English language names after its first cell, then a line for each key.
    /// A bad column or line is logged and left out.
    /// </summary>
    /// <returns><paramref name="output"/> with the sheet added, or a new table when there was none.</returns>
    public static TextTable Parse(string path, char separator, bool onlyActiveLanguages, TextTable? output = null)
    {
        var locales = onlyActiveLanguages ? Linguara.ActiveLocales : Linguara.Config.Locales;
        Dictionary<string, int> columns = [];
        output ??= [];
        foreach (var cells in File.ReadLines(path).Select(line => line.Split(separator)))
        {
            if (columns.Count == 0)
            {
                columns = ReadHeader(cells, locales);
            }
            else if (!output.TryAdd(cells[0], ReadTexts(cells, columns)))
            {
                Log.Error($"{cells[0]} key not unique.");
            }
        }

        return output;
    }

    /// <returns>The column of each language, by code.</returns>
    private static Dictionary<string, int> ReadHeader(string[] cells, IReadOnlyList<Locale> locales)
    {
        Dictionary<string, int> columns = [];
        foreach ((var column, var title) in cells.Index().Skip(1))
        {
            if (locales.FirstOrDefault(locale => locale.Name == title) is not { } named)
            {
                Log.Error($"{title} title is not a valid language.");
            }
            else if (!columns.TryAdd(named.Code, column))
            {
                Log.Error($"{title} title not unique.");
            }
        }

        return columns;
    }

    private static Dictionary<string, string> ReadTexts(string[] cells, Dictionary<string, int> columns) =>
        columns.Where(column => column.Value < cells.Length).ToDictionary(column => column.Key, column => cells[column.Value]);
}
