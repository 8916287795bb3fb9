using System.Reflection;

namespace Tavorin.Engine;

/// <summary>Finds the static methods that announce themselves with an attribute.</summary>
internal static class StaticMethods
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<(MethodInfo Method, T Attribute)> MarkedWith<T>(IEnumerable<Assembly> assemblies)
        where T : Attribute
    {
        var found = new List<(MethodInfo, T)>();
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (MethodInfo method in type.GetMethods(Declared))
            {
                if (method.IsDefined(typeof(T), inherit: false))
                {
                    found.Add((method, method.GetCustomAttribute<T>()!));
                }
            }
        }

        return found;
    }
}
