using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Tavorin.Engine;

/// <summary>Everything that the engine needs to know to run a game.</summary>
public sealed record GameDefinition(string Name, string Identifier, string Version)
{
    /// <summary>Searched for <see cref="ResourceAttribute"/> members, embedded resources and load hooks.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Picks the types whose load hooks run, so that a tool or a test can start a part of the game.</summary>
    public Func<Type, bool> RunsHooksOf { get; init; } = _ => true;

    /// <summary>The scenes by build index. Each makes a detached tree; the first is loaded at the start.</summary>
    public IReadOnlyList<Func<SceneObject>> Scenes { get; init; } = [];

    /// <summary>Compiled readers for some of the settings files' types; any other type is read by reflection.</summary>
    public IJsonTypeInfoResolver? SettingsTypes { get; init; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;
}
