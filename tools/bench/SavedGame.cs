using System.Text.Json;
using Models;

namespace Tavorin.Bench;

/// <summary>A temporary data folder of a player who has come as far as a level, and whom no prompt or full-screen ad will stop.</summary>
internal sealed class SavedGame : IDisposable
{
    public SavedGame(int levelNo)
    {
        var preferences = new Dictionary<string, object>
        {
            ["userConsent"] = 1,
            [PuzzleConstants.TutorialCompleted] = 1,
            [ProfileManager.PlayerPrefsUser] = JsonSerializer.Serialize(new UserModel { OpenedLevel = levelNo }),
        };
        File.WriteAllText(Path.Combine(Folder, Preferences.FileName), JsonSerializer.Serialize(preferences));
        File.WriteAllText(Path.Combine(Folder, "remote-config.json"), """{ "IsIntersActive": false, "RateLevels": "[]" }""");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tavorin-bench-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
