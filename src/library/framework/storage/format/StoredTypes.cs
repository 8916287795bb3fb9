using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.Serialization;

namespace KorvanelGames.DravixModule;

/// <summary>
/// The only classes and enumerations that a record may hold, with the names it calls them by. A name read from a
/// record is looked up here and never handed to the runtime.
/// </summary>
internal static class StoredTypes
{
    /// <summary>The members of a dictionary, a list and an enumeration value in a record.</summary>
    public const string Keys = "Keys", Values = "Values", Items = "_items", EnumValue = "value__";

    /// <summary>How deeply objects may nest, and how many values a record may hold in all.</summary>
    public const int MaxDepth = 32, MaxValues = 100_000;

    private const string SystemLibrary = "mscorlib";

    private static readonly FrozenDictionary<Type, Entry> ByType = ListAll().ToFrozenDictionary(entry => entry.Type);
    private static readonly FrozenDictionary<(string, string), Entry> ByName =
        ByType.Values.ToFrozenDictionary(entry => (entry.Name, entry.Library));

    public static Entry Find(Type type) =>
        ByType.GetValueOrDefault(type) ?? throw new SerializationException($"{type} is not marked [StoredType].");

    public static Entry Find(string name, string? library) =>
        ByName.GetValueOrDefault((name, library ?? SystemLibrary))
        ?? throw new SerializationException($"{name} of {library} is not a stored type.");

    public static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static IEnumerable<Entry> ListAll()
    {
        Entry text = System(typeof(string)), anything = System(typeof(object));
        Entry[] marked =
        [
            .. from type in typeof(StoredTypes).Assembly.GetTypes()
               let mark = type.GetCustomAttribute<StoredTypeAttribute>()
               where mark is not null
               select new Entry(type, type.FullName!, mark.Library),
        ];

        return
        [
            Generic(typeof(Dictionary<,>), text, anything),
            .. marked,
            .. marked.Append(text).Select(element => Generic(typeof(List<>), element)),
        ];

        static Entry System(Type type) => new(type, type.FullName!, SystemLibrary);

        static Entry Generic(Type definition, params Entry[] arguments) => new(
            definition.MakeGenericType([.. arguments.Select(argument => argument.Type)]),
            $"{definition.FullName}[{string.Join(',', arguments.Select(argument => $"[{argument.Name}, {argument.Library}]"))}]",
            SystemLibrary);
    }

    public sealed record Entry(Type Type, string Name, string Library);
}
