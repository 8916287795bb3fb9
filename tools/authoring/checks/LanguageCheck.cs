/*
 * Checks the language settings, then the language files. Both parts report through Log.Error or an
 * exception while ShippedGame.Inspect runs them, and Run joins the lines that it returns.
 */
using KorvanelGames.Localization;
using Tavorin.Engine;

namespace Tavorin.Authoring.Checks;

/// <summary>The language settings are valid, and each active language has a well-formed file with all of the default's keys.</summary>
internal static class LanguageCheck
{
    public static IEnumerable<string> Run() => [.. ShippedGame.Inspect(nameof(LanguageConfig), CheckSettings), .. ShippedGame.Inspect("Languages", CheckFiles)];

    private static void CheckSettings()
    {
        var config = Linguara.Config;
        // Read before validation, which may replace the code; the comparison below depends on this
        // order.
        var shippedCode = config.DefaultLanguageCode;
        config.OnValidate();
        Array.ForEach(config.ValidationError.Split('\n', StringSplitOptions.RemoveEmptyEntries), Log.Error);
        if (config.DefaultLanguageCode != shippedCode)
        {
            Log.Error($"The code of {config.DefaultLanguage} is {config.DefaultLanguageCode}, not {shippedCode}.");
        }
    }

    private static void CheckFiles()
    {
        var files = Linguara.ActiveLocales.ToDictionary(
            locale => locale.Code,
            locale => LanguageFile.Parse(LanguageFile.Shipped(locale.Code) ?? throw new FileNotFoundException($"{locale.Name} has no file.")));

        foreach ((var code, var texts) in files)
        {
            // Looks one way only: a key that the default language lacks is not reported, and the
            // default compared with itself yields nothing.
            foreach (var key in files[Linguara.Config.DefaultLanguageCode].Keys.Except(texts.Keys))
            {
                Log.Error($"{code}.txt lacks {key}.");
            }
        }
    }
}
