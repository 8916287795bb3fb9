using System.Diagnostics.CodeAnalysis;

namespace KorvanelGames.DravixModule;

/// <summary>
/// A store whose record is a file of the data folder. A damaged file gives way to its last good copy, and so does a file
/// of no bytes, which is no save at all.
/// </summary>
internal sealed class DravixPersistentPath(string id, DravixErrorHandler? onError, bool autoSave) : Dravix(id, onError, autoSave)
{
    private readonly DurableFile _file = new(DravixUtils.GetPersistentPath(id), emptyIsMissing: true);

    private protected override bool TryRead([NotNullWhen(true)] out Dictionary<string, object?>? values)
    {
        Log.Info(_file.Path);
        if (!_file.TryRead(FromDecryptedBytes, out values) && _file.WasDamaged)
        {
            throw new InvalidDataException($"{_file.Path} is unreadable and has no good copy.");
        }

        return values is not null;
    }

    private protected override void KeepAside() => _file.SetAside();

    private protected override void Write(byte[] record) =>
        _file.Save(record, error => Log.Error($"DravixPersistentPath.Save() operation raised an error. {error}"));
}
