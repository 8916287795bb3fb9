/*
 * Looks each key up in the store at call time, so changing language loads nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace KorvanelGames.Localization;

/// <summary>Reads a text table. The default language stands in for a missing translation.</summary>
public sealed class BasicLocalizeHelper(BaseDataStore? dataStore) : BaseLocalizeHelper
{
    public BaseDataStore? DataStore => dataStore;

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        value = null;
        // With "de" active and "en" the default, a key holding only "en" yields that text; an
        // empty translation counts as found.
        return DataStore?.Data.GetValueOrDefault(key) is { } texts
            && (texts.TryGetValue(ActiveLanguage ?? "", out value) || texts.TryGetValue(Linguara.Config.DefaultLanguageCode, out value));
    }

    /// <summary>
    /// Change raised this flag; left set, it would block later changes.
    /// </summary>
    protected override void LoadData(string targetLanguageCode) => IsBusy = false;

    protected override void UnloadData() { }
}
