using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavorin.Engine;

/// <summary>
/// What is built into the game, by path: things made by code (see <see cref="ResourceAttribute"/>) and the
/// files embedded from its <c>resources</c> folder. Each path gives the same object for the whole run.
/// </summary>
public static class Resources
{
    private const string Folder = "resources/";

    private static readonly Dictionary<string, Func<object?>> Makers = [];
    private static readonly Dictionary<string, object?> Loaded = [];
    private static readonly Dictionary<string, (Assembly Assembly, string Name)> Files = [];
    private static IReadOnlyList<Assembly>? _undiscovered;

    /// <summary>How settings assets are read. A member that the class lacks is an error, so a misspelling cannot hide.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The paths of everything made by code.</summary>
    public static IEnumerable<string> Paths => Discovered(Makers).Keys;

    /// <summary>The paths of the embedded files, extensions included.</summary>
    public static IEnumerable<string> FilePaths => Discovered(Files).Keys;

    /// <summary>
    /// Makes the resources of these assemblies known. The game loop does it at its start; the search goes on
    /// off the main thread until the first use of a resource needs it.
    /// </summary>
    public static void Discover(IReadOnlyList<Assembly> assemblies)
    {
        StaticMethods.Prepare(assemblies);
        _undiscovered = assemblies;
    }

    private static T Discovered<T>(T table)
    {
        if (_undiscovered is not { } assemblies)
        {
            return table;
        }

        _undiscovered = null;
        foreach ((var method, var resource) in StaticMethods.MarkedWith<ResourceAttribute>(assemblies))
        {
            Makers[resource.Path] = () => method.CreateDelegate<Func<object?>>()();
        }

        foreach (var assembly in assemblies)
        {
            foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            {
                Files[name[Folder.Length..].Replace('\\', '/')] = (assembly, name);
            }
        }

        return table;
    }

    /// <summary>The resource at a path, else the settings file of that path plus ".json". Null when missing or of another type.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object? Load(string path, Type type)
    {
        if (!Loaded.TryGetValue(path, out var resource))
        {
            resource = Discovered(Makers).TryGetValue(path, out var make) ? make() : ReadSettings(path, type);
            if (resource is not null)
            {
                Loaded[path] = resource;
            }
        }

        return type.IsInstanceOfType(resource) ? resource : null;
    }

    /// <summary>Like <see cref="Load{T}"/>, answering in the next frame.</summary>
    public static void LoadAsync<T>(string path, Action<T?> onLoad)
        where T : class => MainThread.Post(() => onLoad(Load<T>(path)));

    /// <summary>Puts another resource at a path; null makes it missing.</summary>
    public static void Replace(string path, object? resource) => Loaded[path] = resource;

    /// <summary>Lets go of a loaded resource. The next load makes it anew.</summary>
    public static void Unload(string path)
    {
        if (Loaded.Remove(path, out var resource))
        {
            (resource as IDisposable)?.Dispose();
        }
    }

    /// <summary>The bytes of an embedded file (a streaming asset), or null when there is none.</summary>
    public static byte[]? ReadFile(string path)
    {
        if (!Discovered(Files).TryGetValue(path, out var file))
        {
            return null;
        }

        using var stream = file.Assembly.GetManifestResourceStream(file.Name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Lets <see cref="JsonOptions"/> read the types that <paramref name="types"/> knows through it. Only before the first read.</summary>
    internal static void ReadSettingsWith(IJsonTypeInfoResolver? types)
    {
        if (types is not null && !JsonOptions.IsReadOnly && !JsonOptions.TypeInfoResolverChain.Contains(types))
        {
            JsonOptions.TypeInfoResolverChain.Insert(0, types);
        }
    }

    /// <summary>
    /// Reads each settings file, off the main thread, as the type that it is named after, and throws the result away.
    /// Reading settings costs mostly the serializer's first look at a type, which then is done when the game asks.
    /// </summary>
    internal static void WarmSettings(IReadOnlyList<Assembly> assemblies)
    {
        var byName = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsClass && !type.IsAbstract && !type.IsGenericTypeDefinition)
            .GroupBy(type => type.Name)
            .Where(same => same.Count() == 1)
            .ToDictionary(same => same.Key, same => same.Single());

        foreach (var assembly in assemblies)
        {
            foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal)))
            {
                if (byName.TryGetValue(Path.GetFileNameWithoutExtension(name), out var type))
                {
                    Warm(assembly, name, type);
                }
            }
        }

        static void Warm(Assembly assembly, string name, Type type)
        {
            try
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                JsonSerializer.Deserialize(stream, type, JsonOptions);
            }
            catch (Exception)
            {
                // Only a head start: the game's own read of the file reports what is wrong with it.
            }
        }
    }

    private static object? ReadSettings(string path, Type type) =>
        ReadFile(path + ".json") is { } json ? JsonSerializer.Deserialize(json, type, JsonOptions) : null;
}
