using System.Diagnostics.CodeAnalysis;

namespace KorvanelGames.DravixModule;

/// <summary>
/// A named dictionary that is saved as one enciphered record. It holds flags, numbers, texts, times, and types marked
/// <see cref="StoredTypeAttribute"/>. An unreadable record is set aside and the store starts empty. Main thread only.
/// </summary>
public abstract class Dravix
{
    private readonly DravixErrorHandler? _errorCallback;
    private readonly bool _autoSave;
    private bool _waitsForPassPhrase;

    private protected Dravix(string id, DravixErrorHandler? onError, bool autoSave) =>
        (Id, _errorCallback, _autoSave) = (id, onError, autoSave);

    /// <summary>The values themselves. A change made here waits for the next <see cref="Save"/>.</summary>
    public Dictionary<string, object?> StoredValues { get; private set; } = [];

    private protected string Id { get; }

    /// <summary>Loads the store that is kept in the preference <paramref name="id"/>.</summary>
    public static Dravix Preferences(string id, DravixErrorHandler? onError = null, bool autosave = false) =>
        new DravixPreferences(id, onError, autosave).Load();

    /// <summary>Loads the store that is kept in a file of the data folder.</summary>
    public static Dravix PersistentPath(string id, DravixErrorHandler? onError = null, bool autosave = false) =>
        new DravixPersistentPath(id, onError, autosave).Load();

    public bool Has(string key) => StoredValues.ContainsKey(key);

    /// <summary>Whether <see cref="Get{T}(string, T)"/> would answer without an invalid cast: the key is absent, or holds a T.</summary>
    public bool CanGet<T>(string key) =>
        !StoredValues.TryGetValue(key, out var value) || value is T || (value is null && default(T) is null);

    /// <inheritdoc cref="Get{T}(string, T)"/>
    public virtual T? Get<T>(string key) => Get<T?>(key, default);

    /// <summary>The stored object itself, not a copy.</summary>
    /// <exception cref="InvalidCastException">It was stored as another type; numbers are not converted.</exception>
    public T Get<T>(string key, T defaultValue) => StoredValues.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    /// <summary>Adds or replaces a value, and saves when the store does so automatically.</summary>
    public void Set<T>(string key, T value)
    {
        StoredValues[key] = value;
        if (_autoSave)
        {
            Save();
        }
    }

    /// <summary>
    /// Writes the whole record. When the values cannot be made into one, the previous record stays. A new installation's
    /// pass phrase must reach the disk first, so until it has, the write waits for it.
    /// </summary>
    public void Save()
    {
        if (!PassPhrase.IsKept)
        {
            if (!_waitsForPassPhrase)
            {
                _waitsForPassPhrase = true;
                PassPhrase.WhenKept(() =>
                {
                    _waitsForPassPhrase = false;
                    Save();
                });
            }

            return;
        }

        if (ToEncryptedBytes() is { } record)
        {
            Write(record);
        }
    }

    /// <summary>
    /// Treats a record that was read but holds what its owner cannot use as unreadable: keeps it aside, reports it, and
    /// starts afresh with no values. The next <see cref="Save"/> writes a new record.
    /// </summary>
    public void SetAside(string reason)
    {
        KeepAside();
        StoredValues = [];
        Report($"Error raised at deserialization process {reason}");
    }

    /// <summary>Reads the saved values, if there are any. What is unreadable is set aside, and then this throws.</summary>
    private protected abstract bool TryRead([NotNullWhen(true)] out Dictionary<string, object?>? values);

    private protected abstract void Write(byte[] record);

    /// <summary>Moves the saved record out of the way, under a name of its own.</summary>
    private protected abstract void KeepAside();

    /// <summary>Deciphers a record and reads its values; throws when it is unreadable.</summary>
    private protected static Dictionary<string, object?> FromDecryptedBytes(byte[] record) =>
        DravixUtils.Deserialize<Dictionary<string, object?>>(Encryptor.Decrypt(record))!;

    private Dravix Load()
    {
        try
        {
            if (TryRead(out var values))
            {
                StoredValues = values;
            }
            else
            {
                Log.Info("Dravix : No save file found. Creating new one.");
            }
        }
        catch (Exception error)
        {
            Report($"Error raised at deserialization process {error}");
        }

        return this;
    }

    private byte[]? ToEncryptedBytes()
    {
        try
        {
            return Encryptor.Encrypt(DravixUtils.Serialize(StoredValues));
        }
        catch (Exception error)
        {
            Report($"Error raised at serialization process {error}");
            return null;
        }
    }

    private void Report(string message)
    {
        Log.Error(message);
        _errorCallback?.Invoke(DravixError.CorruptedFile);
    }
}
