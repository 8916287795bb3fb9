/*
 * Tests the choice of language at the start, the labels that follow it, the copies of language
 * files, the import of sheets and the validation of settings. Start installs the result of
 * Settings as the language configuration, then runs the test's own arrange step, which can
 * therefore change or remove it, and runs the hooks of Linguara alone. The chosen language and the
 * file digests live in Preferences, and the copies in the data folder, so both reach a later run
 * on the same folder.
 */
using System.Text;
using KorvanelGames.Localization;
using Tavorin.Game;

namespace Tavorin.Library.Tests.UiFramework;

public class LocalizationTests
{
    /// <summary>
    /// A stored language comes before the device's. "ja" is no known locale and gives en. "fr" is
    /// known but not active, so it stays the active code while the English texts are loaded. The
    /// unknown "xx" gives en, even though the device says de.
    /// </summary>
    [Theory]
    [InlineData(null, "de", "de", "de", null)]
    [InlineData(null, "ja", "en", "en", null)]
    [InlineData(null, "fr", "fr", "en", "Selected Language fr is not among active locales, resetting to default en.")]
    [InlineData("de", "en", "de", "de", null)]
    [InlineData("xx", "de", "en", "en", "Cannot find a xx in existing locales.")]
    public void TheStartChoosesALanguageThatHasTexts(string? stored, string device, string active, string loaded, string? complaint) => Scenario.Run(game =>
    {
        game.Host.Device = game.Host.Device with { Language = device };
        Start(game, () =>
        {
            if (stored is not null)
            {
                Preferences.SetString("PrefActiveLanguage", stored);
            }
        });

        Assert.Equal(active, Linguara.ActiveLanguageCode);
        Assert.Equal(loaded, Preferences.GetString("PrefActiveLanguage"));
        Assert.Equal(loaded == "de" ? "Jetzt aktualisieren" : "Update now", Linguara.Get("Update.Now"));
        // SingleOrDefault throws if more than one entry lies above Info. The text compared is the
        // first line after the "] " prefix, or null when there was no complaint.
        Assert.Equal(complaint, game.Log.SingleOrDefault(entry => entry.Level > LogLevel.Info) is { Message: { } line } ? line.Split("] ")[1].Split('\n')[0] : null);
    });

    [Fact]
    public void WithoutSettingsTheStartFailsAndASecondServiceIsRefused() => Scenario.Run(game =>
    {
        // Takes away the settings that Start has just put in place, so the service finds none.
        Start(game, () => Resources.Replace("Config/LanguageConfig", null));
        // Even a failed start counts as the one initialization, so another service is turned down
        // afterwards.
        Linguara.SetService("Other", new DefaultLocalizeService());

        Assert.Equal(KorvanelGames.Tolvik.InitializationResult.FailedToInitialize, Linguara.Instance.State.Value);
        Assert.Equal(1, game.Logged("LanguageConfig does not exist."));
        Assert.Equal(1, game.Logged("Cannot register Other, localization service has already been initialized."));
        Assert.False(LocalizationUtility.IsFirstLangInitialization);
    });

    [Fact]
    public void LabelsFollowTheLanguageAndItsFontWhileEnabled() => Scenario.Run(game =>
    {
        Start(game);
        Resources.Replace("Fonts/German", Font.ExtraBold);
        Linguara.Config.SpecialFonts["German"] = new("Fonts/German");
        var canvas = Scenes.Add(Canvas.Create("Screen"));
        var shown = canvas.Label("Shown").Localized("Update.Now");
        var hidden = canvas.Label("Hidden").Localized("Update.Now").Hidden();
        var untranslated = canvas.Label("Untranslated").Localized("Update.Later");

        Linguara.ChangeLanguageByCode("de");
        // The hidden label misses the change and keeps its English text. The key without a German
        // text shows the English one.
        Assert.Equal(("Jetzt aktualisieren", "Update now", "Not now"), (shown.Value, hidden.Value, untranslated.Value));
        Assert.Same(Font.ExtraBold, shown.Font);
        Assert.Equal("Hallo, Ada!", Linguara.Get("Greeting", "Ada"));

        // Activating the label must make it catch up with the language chosen while it was hidden.
        hidden.Owner.Active = true;
        Assert.Equal("Jetzt aktualisieren", hidden.Value);
    });

    [Fact]
    public void TheCopyOfALanguageFileIsRenewedOnlyWhenItsDigestDiffers()
    {
        using var folder = new DataFolder();
        var copy = Path.Combine(folder.Path, "Languages", "en.txt");
        Scenario.Run(folder.Path, game =>
        {
            Start(game);
            Assert.Equal(DataUtility.Md5(copy), Preferences.GetString("PlayerPrefsLangImported_en"));
        });

        // The write time is compared after the second start, since a needless new copy with the
        // same content would be visible in nothing else.
        var copied = File.GetLastWriteTimeUtc(copy);
        Scenario.Run(folder.Path, game =>
        {
            Start(game);
            Assert.Equal(copied, File.GetLastWriteTimeUtc(copy));
            // Spoils the copy and its recorded digest together. If the third start did not renew
            // the copy, "Old words" would be shown.
            File.WriteAllText(copy, "Update.Now = Old words");
            LocalizationUtility.SetHash("en", "of an older build");
        });

        Scenario.Run(folder.Path, game =>
        {
            Start(game);
            Assert.Equal("Update now", Linguara.Get("Update.Now"));
        });
    }

    [Fact]
    public void AFailedCopyIsNotRecordedAndTheShippedTextsServe() => Scenario.Run(game =>
    {
        // A file named like the folder prevents the copy from being made. No digest may then be
        // recorded, as it would claim a copy that does not exist.
        File.WriteAllText(Path.Combine(game.Host.DataPath, "Languages"), "in the folder's way");
        Start(game);

        Assert.False(LocalizationUtility.TryGetHash("en", out _));
        Assert.Equal("Update now", Linguara.Get("Update.Now"));
    });

    [Fact]
    public void ALanguageFileKeepsItsSoundLines() => Scenario.Run(game =>
    {
        game.Start();
        // Lines are split at the first equals sign, so "sum" keeps "1 = 1". One character on
        // either side of the sign is dropped as its space, which turns "tight=text" into "tigh"
        // and "ext". Lines without a key, a value or a sign give no entry, and the first "a" wins
        // over the repeated one.
        var texts = LanguageFile.Parse(Encoding.UTF8.GetBytes("\uFEFFa = Grüße\r\nsum = 1 = 1\ntight=text\nempty = \n= x\ncomment\na = again"));

        Assert.Equal(new() { ["a"] = "Grüße", ["sum"] = "1 = 1", ["tigh"] = "ext" }, texts);
        Assert.Equal((1, 1), (game.Logged("Empty translation: empty = "), game.Logged("a = again")));
    });

    [Fact]
    public void SheetsFillATableWhoseGapsTheDefaultLanguageCovers() => Scenario.Run(game =>
    {
        Start(game);
        var first = Path.Combine(game.Host.DataPath, "first.tsv");
        var second = Path.Combine(game.Host.DataPath, "second.tsv");
        File.WriteAllText(first, "notes\tElvish\nkey\tEnglish\tGerman\tGerman\nYes\tyes\tja\tjawohl\nNo\tno");
        File.WriteAllText(second, "key\tFrench\nYes\toui");
        // The empty path between the commas must be passed over. "Old" is there beforehand to show
        // whether an import keeps earlier data.
        var store = new RawDataStore { ImportPaths = $"{first},,{second}", Data = { ["Old"] = new() { ["en"] = "old" } } };
        store.Import();

        var helper = new BasicLocalizeHelper(store);
        Linguara.ChangeLanguageByCode("de");
        // "Yes" takes the first German column, and "No" has no German cell and falls back to
        // English. "Old" had an English text, so getting "?" means that the import discarded it.
        Assert.Equal(("ja", "no", "?"), (helper.Get("Yes", "?"), helper.Get("No", "?"), helper.Get("Old", "?")));
        Assert.Equal(["Elvish title is not a valid language.", "German title not unique.", "Yes key not unique."], game.Errors);
    });

    [Fact]
    public void ValidationBringsTheSettingsInStepWithTheLocales() => Scenario.Run(game =>
    {
        var config = Settings();
        config.DefaultLanguage = "Elvish";
        config.OnValidate();
        Assert.Equal("Default Language Does Not Exist!", config.ValidationError);

        config.DefaultLanguage = "French";
        config.ActiveLocaleSettings["Elvish"] = true;
        config.SpecialFonts["Elvish"] = default;
        config.OnValidate();
        // The message about the default language is gone, so each validation starts with a fresh
        // error text.
        Assert.Equal(("fr", "Font Elvish does not exist\n"), (config.DefaultLanguageCode, config.ValidationError));
        // Validation switches French on because it is now the default, and drops Elvish because no
        // locale has that name.
        Assert.Equal(new() { ["English"] = true, ["German"] = true, ["French"] = true }, config.ActiveLocaleSettings);
        Assert.Equal(1, game.Logged("Default Language Set to Active."));
    });

    private static LanguageConfig Settings() => new()
    {
        Locales = [new("en", "English", "English"), new("de", "German", "Deutsch"), new("fr", "French", "Français")],
        ActiveLocaleSettings = { ["English"] = true, ["German"] = true },
    };

    private static void Start(TestGame game, Action? arrange = null) => game.Start(
        TavorinGame.Definition with
        {
            Assemblies = [.. TavorinGame.Definition.Assemblies, typeof(LocalizationTests).Assembly],
            RunsHooksOf = type => type == typeof(Linguara),
            Scenes = [],
        },
        () =>
        {
            Resources.Replace("Config/LanguageConfig", Settings());
            arrange?.Invoke();
        });
}
