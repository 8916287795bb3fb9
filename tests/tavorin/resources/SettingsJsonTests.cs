/*
 * Reads each settings file embedded in the game twice, once by reflection and once through the
 * compiled type readers, and requires both results to serialize alike. A file finds its type by
 * name alone, so exactly one type in the game's assemblies may bear that name.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavorin.Game.Tests;

public class SettingsJsonTests
{
    /// <summary>A settings type that the compiled readers cannot fill whole, a private member of its file say, must be left to reflection.</summary>
    [Fact]
    public void TheCompiledReadersReadEverySettingsFileAsReflectionDoes()
    {
        var byReflection = new JsonSerializerOptions(Resources.JsonOptions) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        // The resolvers are asked in order, so reflection serves just the types that the compiled
        // readers don't know.
        var compiled = new JsonSerializerOptions(Resources.JsonOptions) { TypeInfoResolver = JsonTypeInfoResolver.Combine(TavorinGame.Definition.SettingsTypes, new DefaultJsonTypeInfoResolver()) };
        // One reflection writer serves both sides, so a difference in the text comes from the
        // reading.
        var writer = new JsonSerializerOptions(byReflection) { IgnoreReadOnlyProperties = true };
        var game = typeof(TavorinGame).Assembly;
        var files = game.GetManifestResourceNames().Where(name => name.StartsWith("resources/Config/", StringComparison.Ordinal)).ToList();
        var types = TavorinGame.Definition.Assemblies.SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);

        Assert.True(files.Count > 15, "the settings files are found");
        Assert.All(files, name =>
        {
            var type = Assert.Single(types[Path.GetFileNameWithoutExtension(name)]);
            var json = new StreamReader(game.GetManifestResourceStream(name)!).ReadToEnd();
            Assert.Equal(
                JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, byReflection), type, writer),
                JsonSerializer.Serialize(JsonSerializer.Deserialize(json, type, compiled), type, writer));
        });
    }
}
