using System.Reflection;

namespace Tavorin.Engine;

/// <summary>
/// Finds the static methods that announce themselves with the engine's attributes: load hooks and resources. The
/// search through the game's assemblies runs once, on another thread from the moment that the host asks for it.
/// </summary>
internal static class StaticMethods
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lock Gate = new();
    private static (IReadOnlyList<Assembly> Assemblies, Task<List<(MethodInfo Method, Attribute Attribute)>> Found)? _search;

    /// <summary>Starts the search, unless it has started for these assemblies. From any thread.</summary>
    public static Task<List<(MethodInfo Method, Attribute Attribute)>> Prepare(IReadOnlyList<Assembly> assemblies)
    {
        lock (Gate)
        {
            if (_search is not { } started || !started.Assemblies.SequenceEqual(assemblies))
            {
                _search = started = (assemblies, Background.Compute(() => Search(assemblies)));
            }

            return started.Found;
        }
    }

    public static List<(MethodInfo Method, T Attribute)> MarkedWith<T>(IReadOnlyList<Assembly> assemblies)
        where T : Attribute =>
        [.. Prepare(assemblies).GetAwaiter().GetResult().Where(found => found.Attribute is T).Select(found => (found.Method, (T)found.Attribute))];

    private static List<(MethodInfo, Attribute)> Search(IEnumerable<Assembly> assemblies)
    {
        var found = new List<(MethodInfo, Attribute)>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<LoadHookAttribute>(inherit: false) is { } hook)
                {
                    found.Add((method, hook));
                }

                if (method.GetCustomAttribute<ResourceAttribute>(inherit: false) is { } resource)
                {
                    found.Add((method, resource));
                }
            }
        }

        return found;
    }
}
