/*
 * Walks the game's objects by reflection and counts those that stay alive. Take starts from the
 * static fields, follows each object to its parts and sums up what it saw, so two censuses can be
 * compared for growth.
 */
using System.Collections;
using System.Reflection;
using UI.Controllers;

namespace Tavorin.Game.Tests.Soak;

/// <summary>What the game keeps alive: everything that can be reached from its static fields, the map's tiles aside.</summary>
internal sealed record Census(int Objects, int Subscriptions, int Textures)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        // Comparing by reference ends cycles and counts equal but separate objects one by one.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // A type with open type parameters has no static value to read, so it is passed over.
        var pending = new Stack<object?>(TavorinGame.Definition.Assemblies.Append(typeof(Scenes).Assembly)
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => FieldsOf(type, BindingFlags.Static)).Select(field => field.GetValue(null)));

        while (pending.TryPop(out var next))
        {
            if (next is not (null or string) && !IsOfATile(next) && seen.Add(next))
            {
                PartsOf(next).ToList().ForEach(pending.Push);
            }
        }

        // A delegate counts once for each handler: an event with three subscribers adds 3.
        return new(seen.Count(item => item is SceneObject or Routine or Tween), seen.OfType<Delegate>().Sum(list => list.GetInvocationList().Length), Sprite.LoadedCount);
    }

    private static bool IsOfATile(object item) => (item as SceneObject ?? (item as Component)?.Owner)?.GetInParents<MapLevelController>() is not null;

    /// <summary>
    /// The order matters: an array is also an ICollection, so primitive arrays must be caught
    /// first.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object item) => item switch
    {
        Delegate list => list.GetInvocationList().Select(handler => handler.Target),
        IDictionary map => map.Values.Cast<object?>(),
        Array array when array.GetType().GetElementType()!.IsPrimitive => [],
        ICollection items => items.Cast<object?>(),
        _ => FieldsOf(item.GetType(), BindingFlags.Instance).Select(field => field.GetValue(item)),
    };

    /// <summary>
    /// DeclaredOnly hides inherited fields, so each base type is asked in turn, until one lies
    /// outside the four assemblies.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type, BindingFlags scope) =>
        type?.Assembly.GetName().Name is "Tavorin.Engine" or "Tavorin.Platform" or "Tavorin.Library" or "Tavorin.Game"
            ? type.GetFields(Declared | scope).Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false }).Concat(FieldsOf(type.BaseType, scope))
            : [];
}
