using System.Reflection;
using KorvanelGames.Tolvik;

namespace Tavorin.Library.Tests.Framework;

internal static class FrameworkGame
{
    public const string Identifier = "com.example.test";

    /// <summary>Starts the framework's managers alone, on the shipped settings, with one empty scene to load.</summary>
    public static TestGame StartFramework(this TestGame game, object? config = null, string version = "1.0.0") => game.Start(
        new GameDefinition("Test", Identifier, version)
        {
            Assemblies = [typeof(Initializable).Assembly, Assembly.Load("Tavorin.Game")],
            RunsHooksOf = type => type.Namespace is "KorvanelGames.Tolvik.Managers" or "KorvanelGames.Tolvik.Utilities",
            Scenes = [() => new SceneObject("Empty")],
        },
        arrange: () =>
        {
            if (config is not null)
            {
                Resources.Replace($"Config/{config.GetType().Name}", config);
            }
        });

    /// <summary>Changes the network and waits for the next sample of it.</summary>
    public static void SetNetwork(this TestGame game, NetworkReachability reachability)
    {
        game.Host.Reachability = reachability;
        game.Wait(2.1);
    }
}
