using KorvanelGames.Localization;
using Tavorin.Engine;
using Tavorin.Game;
using Tavorin.Harness;

namespace Tavorin.Authoring.Checks;

/// <summary>The game's settings, templates and texts, on a headless host where none of the game runs.</summary>
internal static class ShippedGame
{
    private static readonly Lazy<TestGame> Running = new(Start);

    /// <summary>The paths of the resources that are made by code.</summary>
    public static IEnumerable<string> ResourcePaths
    {
        get
        {
            _ = Running.Value;
            return Resources.Paths;
        }
    }

    /// <summary>Runs a look at the game's content. Its problems are the warnings and errors that it logs, and what it throws.</summary>
    public static IEnumerable<string> Inspect(string subject, Action look)
    {
        var game = Running.Value;
        var logged = game.Log.Count();
        try
        {
            look();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }

        return [.. game.Log.Skip(logged).Where(entry => entry.Level > LogLevel.Info).Select(entry => $"{subject}: {entry.Message.Split('\n')[0]}")];
    }

    private static TestGame Start()
    {
        var folder = new DataFolder();
        var started = new TestGame(folder.Path).Start(TavorinGame.Definition with { Scenes = [], RunsHooksOf = type => type == typeof(Linguara) });
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            started.Quit();
            folder.Dispose();
        };

        return started;
    }
}
