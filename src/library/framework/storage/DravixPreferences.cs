using System.Diagnostics.CodeAnalysis;
using Prefs = Tavorin.Engine.Preferences;

namespace KorvanelGames.DravixModule;

/// <summary>A store whose record is one preference, in Base64.</summary>
internal sealed class DravixPreferences(string id, DravixErrorHandler? onError, bool autoSave) : Dravix(id, onError, autoSave)
{
    private protected override bool TryRead([NotNullWhen(true)] out Dictionary<string, object?>? values)
    {
        var text = Prefs.GetString(Id);
        try
        {
            values = text.Length > 0 ? FromDecryptedBytes(Convert.FromBase64String(text)) : null;
            return values is not null;
        }
        catch
        {
            MoveAside(text);
            throw;
        }
    }

    private protected override void Write(byte[] record) => Prefs.SetString(Id, Convert.ToBase64String(record));

    private protected override void KeepAside()
    {
        if (Prefs.GetString(Id) is { Length: > 0 } text)
        {
            MoveAside(text);
        }
    }

    private void MoveAside(string text)
    {
        var freeKey = Enumerable.InfiniteSequence(1, 1).Select(number => $"{Id}.damaged-{number}").First(key => !Prefs.HasKey(key));
        Prefs.SetString(freeKey, text);
        Prefs.DeleteKey(Id);
    }
}
