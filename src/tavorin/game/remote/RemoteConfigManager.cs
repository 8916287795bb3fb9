using KorvanelGames.GameUtilities.Models;
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik.Utilities;

namespace Managers;

/// <summary>The game's remote settings, and the id lists in them. It is ready once the remote values are in place.</summary>
public sealed class RemoteConfigManager : SingletonManager<RemoteConfigManager>
{
    public GameConfig Config { get; private set; } = null!;

    public FirebaseRemoteSettings FirebaseConfig { get; private set; } = null!;

    private static int SecretIndex => Preferences.GetInt(PuzzleConstants.SecretPuzzleIndex);

    /// <exception cref="ArgumentException">A piece of the list is no number.</exception>
    public static int[] ParseStringToIDs(string text)
    {
        var ids = new int[text.AsSpan().Count(FirebaseRemoteSettings.IdSeparator) + 1];
        var index = 0;
        foreach (var piece in text.AsSpan().Split(FirebaseRemoteSettings.IdSeparator))
        {
            ids[index] = int.TryParse(text.AsSpan(piece), out var id) ? id : throw new ArgumentException($"Invalid ID at index {index} order {text}");
            index++;
        }

        return ids;
    }

    public override void Initialize()
    {
        Config = KGUtility.LoadConfig<GameConfig>()!;
        FirebaseConfig = KGUtility.LoadConfig<FirebaseRemoteSettings>()!;
        Nimbrel.Instance.WhenReady(WhenManagerReady);
    }

    public int[] GetAllPuzzleIds() => ParseStringToIDs(FirebaseConfig.PuzzleIDs);

    public int[] GetAllSecretPuzzleIds() => ParseStringToIDs(FirebaseConfig.SecretPuzzleIDs);

    /// <exception cref="ArgumentException">There is no such level.</exception>
    public int GetPuzzleId(int levelNo) => IdAt(levelNo - 1, FirebaseConfig.PuzzleIDs, nameof(FirebaseConfig.PuzzleIDs));

    /// <exception cref="ArgumentException">The list has no such day.</exception>
    public int GetMonthGeneralPuzzleId(int dayNo) => IdAt(dayNo - 1, FirebaseConfig.MonthGeneralPuzzleIDs, nameof(FirebaseConfig.MonthGeneralPuzzleIDs));

    /// <summary>The secret puzzle whose turn it is. A position past the end of a shortened list wraps.</summary>
    public int GetSecretPuzzleId()
    {
        var ids = GetAllSecretPuzzleIds();
        return ids[(uint)SecretIndex % ids.Length];
    }

    /// <summary>Gives the next secret puzzle its turn.</summary>
    public void NextSecretPuzzleId() => Preferences.SetInt(PuzzleConstants.SecretPuzzleIndex, (SecretIndex + 1) % GetAllSecretPuzzleIds().Length);

    private static int IdAt(int index, string list, string listName)
    {
        var ids = ParseStringToIDs(list);
        return index >= 0 && index < ids.Length ? ids[index] : throw new ArgumentException($"Invalid puzzle index {index} in {listName} order -> {list}");
    }
}
