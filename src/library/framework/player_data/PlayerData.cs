using KorvanelGames.GameUtilities.Managers;

namespace KorvanelGames.GameUtilities.Models;

/// <summary>Facts about the player and the installation, known once <see cref="PlayerDataManager"/> has started.</summary>
public static class PlayerData
{
    /// <summary>Whether this is the installation's first run. Setting it changes nothing that is stored.</summary>
    /// <exception cref="AccessViolationException">Read before the start; see <see cref="TryGetFirstSession"/>.</exception>
    public static bool FirstSession
    {
        get => PlayerDataManager.Instance.IsReady
            ? field
            : throw new AccessViolationException("Attempted to access PlayerData.FirstSession before initialization!");
        set;
    }

    /// <summary>Whether the last run was of an older version.</summary>
    public static bool IsGameUpdated { get; set; }

    /// <summary>The older version, after an update.</summary>
    public static string? PreviousVersion { get; set; }

    /// <summary>The version that last ran.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get(PlayerDataManager.AppVersionKey, Application.Version);
        set => PlayerDataManager.Set(PlayerDataManager.AppVersionKey, value);
    }

    /// <summary>The level framework's level number.</summary>
    public static ulong Level
    {
        get => PlayerDataManager.Get(PlayerDataManager.LevelKey, 1UL);
        set => PlayerDataManager.Set(PlayerDataManager.LevelKey, value);
    }

    /// <summary>Reads <see cref="FirstSession"/>, or returns false when it is not known yet.</summary>
    public static bool TryGetFirstSession(out bool firstSession)
    {
        var known = PlayerDataManager.Instance.IsReady;
        firstSession = known && FirstSession;
        return known;
    }

    public static void SaveManually() => PlayerDataManager.Save();
}
