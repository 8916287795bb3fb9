/*
 * Describes the game to its host in one static definition: its name, identifier, three-part
 * version, assemblies, settings types and scenes, with the loading scene listed first.
 */
using System.Reflection;

namespace Tavorin.Game;

/// <summary>The game, as a host runs it.</summary>
public static class TavorinGame
{
    public static GameDefinition Definition { get; } = new("Tavorin", "com.vq.tavorin", typeof(TavorinGame).Assembly.GetName().Version!.ToString(3))
    {
        Assemblies = [Assembly.Load("Tavorin.Platform"), Assembly.Load("Tavorin.Library"), typeof(TavorinGame).Assembly],
        Scenes = [LoadingScene.Build, MainScene.Build],
        Background = Theme.Paper,
        SettingsTypes = SettingsJson.Default,
    };
}
