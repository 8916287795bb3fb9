/*
 * Keeps the player's values in one key-value store and works out at the start whether this run is
 * a first one or follows an update. Initialize opens the store, checks the types of the known
 * values, lets CheckIfNewVersionIsInstalled fill PlayerData, and reports its result last, so a
 * start that succeeds has its facts in place before any waiting callback runs. Access goes through
 * the static _store: before the start, a read logs an error and gives the default, and a write is
 * dropped.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;

namespace KorvanelGames.GameUtilities.Managers;

/// <summary>Owns the store behind <see cref="PlayerData"/>. Its start fails when the stored record is unreadable.</summary>
public sealed class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    private const string StoreId = "playerData";
    /// <summary>
    /// Renaming a key loses what is stored under the old name: here Get would fall back to true,
    /// and an existing player would count as new.
    /// </summary>
    private const string FirstSessionKey = "FirstSession";
    internal const string AppVersionKey = "AppVersion";
    internal const string LevelKey = "Level";

    private static Dravix? _store;

    /// <summary>Raised with the result of the running start.</summary>
    public event Action<InitializationResult>? InitEvent;

    public static GameConfig? Config => field ??= KGUtility.LoadConfig<GameConfig>();

    public static Logger Logger =>
        field ??= new Logger { Prefix = nameof(PlayerDataManager), Flags = Config?.LogFlags ?? LogFlags.All };

    public static T Get<T>(string key, T defaultValue) =>
        StoreOrComplain($"returning defaultValue for {key}") is { } store ? store.Get(key, defaultValue) : defaultValue;

    public static bool Has(string key) => StoreOrComplain($"returning false for {key}")?.Has(key) ?? false;

    public static void Set<T>(string key, T value) => StoreOrComplain($"couldn't save {key}")?.Set(key, value);

    public static void Save() => StoreOrComplain("couldn't save dravix")?.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        InitEvent = setResult;
        var result = _store is null ? OpenStore(Config ?? new GameConfig()) : InitializationResult.Initialized;
        InitEvent?.Invoke(result);
    }

    private static InitializationResult OpenStore(GameConfig config)
    {
        if (!config.AutoSave)
        {
            GlobalEventsManager.Save.Subscribe(Save);
        }

        var unreadable = false;
        _store = config.DataType == DataType.PersistentData
            ? Dravix.PersistentPath(StoreId, OnError, config.AutoSave)
            : Dravix.Preferences($"{Application.Identifier}_{StoreId}", OnError, config.AutoSave);

        // A value of another type would throw at every read: the record is as damaged as an unreadable one.
        var misfit = !_store.CanGet<bool>(FirstSessionKey) ? FirstSessionKey
            : !_store.CanGet<string>(AppVersionKey) ? AppVersionKey
            : !_store.CanGet<ulong>(LevelKey) ? LevelKey
            : null;
        if (!unreadable && misfit is not null)
        {
            _store.SetAside($"\"{misfit}\" holds a {_store.StoredValues[misfit]?.GetType().Name ?? "null"}.");
        }

        // OnError alone sets this flag, and may do so while the store opens or in SetAside, hence
        // the test after both.
        if (unreadable)
        {
            return InitializationResult.FailedToInitialize;
        }

        CheckIfNewVersionIsInstalled();
        return InitializationResult.Initialized;

        void OnError(DravixError error)
        {
            unreadable = true;
            Logger.Error("Error loading dravix: {0}", error);
        }
    }

    private static void CheckIfNewVersionIsInstalled()
    {
        // With nothing stored, AppVersion falls back to the running version, so a new installation
        // compares equal and is not taken for an update. Version needs at least two numeric parts:
        // "7" or "1.2b" ends the check here, with nothing changed.
        if (!Version.TryParse(PlayerData.AppVersion, out var stored) || !Version.TryParse(Application.Version, out var current))
        {
            return;
        }

        // Parts compare as numbers, so 1.10 is newer than 1.9. A downgrade is no update, yet the
        // lower version gets stored, and a later return to the higher one counts as an update.
        var updated = current > stored;
        // Read before the stored flag is cleared below, so this run still sees true and the next
        // one false.
        var firstSession = Get(FirstSessionKey, true);
        PlayerData.AppVersion = Application.Version;
        PlayerData.FirstSession = firstSession;
        if (updated || firstSession)
        {
            Set(FirstSessionKey, false);
            PlayerData.IsGameUpdated = updated;
            PlayerData.PreviousVersion = updated ? stored.ToString() : null;
        }
    }

    private static Dravix? StoreOrComplain(string consequence)
    {
        if (_store is null)
        {
            Logger.Error($"Dravix is null, {consequence}");
        }

        return _store;
    }
}
