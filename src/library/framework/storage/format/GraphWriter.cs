using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Runtime.Serialization;

namespace KorvanelGames.DravixModule;

/// <summary>
/// Writes an object graph as MS-NRBF. Every member is declared as an object, so that each value carries its own type,
/// and the graph is written as a tree: an object that is reached twice is written twice.
/// </summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    /// <summary>The header id of a stream that holds no method call.</summary>
    public const int NoHeaders = -1;

    private const byte ObjectMember = 2;
    private const int RootId = 1;

    private readonly Queue<(int Id, object Value, int Depth)> _pending = [];
    private readonly Dictionary<string, int> _libraryIds = [];
    private int _lastId = RootId;
    private int _valueCount;

    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        TimeSpan = 12,
        DateTime = 13,
        UInt32 = 15,
        UInt64 = 16,
    }

    public static byte[] Write(object root)
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer);
        new GraphWriter(output).WriteGraph(root);
        return buffer.ToArray();
    }

    private void WriteGraph(object root)
    {
        const int MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);

        _pending.Enqueue((RootId, root, 0));
        while (_pending.TryDequeue(out var next))
        {
            foreach (var value in Declare(next.Id, next.Value))
            {
                if (next.Depth >= StoredTypes.MaxDepth || ++_valueCount > StoredTypes.MaxValues)
                {
                    throw new SerializationException("The values are too many, too deep or circular.");
                }

                WriteValue(value, next.Depth + 1);
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>Writes the head of an object's record, and returns the values that must follow it.</summary>
    private object?[] Declare(int id, object value)
    {
        if (value is Sequence { Values: var elements })
        {
            Begin(SerializationRecordType.ArraySingleObject, id, elements.Length);
            return elements;
        }

        var type = StoredTypes.Find(value.GetType());
        var members = MembersOf(value);
        var libraryId = DeclareLibrary(type.Library);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(type.Name);
        output.Write(members.Length);
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, _ => output.Write(ObjectMember));
        output.Write(libraryId);
        return [.. members.Select(member => member.Value)];
    }

    private static (string Name, object? Value)[] MembersOf(object value) => value switch
    {
        Enum => [(StoredTypes.EnumValue, Convert.ToInt32(value, CultureInfo.InvariantCulture))],
        IList list => [(StoredTypes.Items, new Sequence(list))],
        IDictionary map => [(StoredTypes.Keys, new Sequence(map.Keys)), (StoredTypes.Values, new Sequence(map.Values))],
        _ => [.. StoredTypes.FieldsOf(value.GetType()).Select(field => (field.Name, field.GetValue(value)))],
    };

    private int DeclareLibrary(string name)
    {
        if (!_libraryIds.TryGetValue(name, out var id))
        {
            _libraryIds[name] = id = ++_lastId;
            Begin(SerializationRecordType.BinaryLibrary, id);
            output.Write(name);
        }

        return id;
    }

    private void WriteValue(object? value, int depth)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId).Write(text);
                break;
            case bool flag:
                Begin(Primitive.Boolean).Write(flag);
                break;
            case int number:
                Begin(Primitive.Int32).Write(number);
                break;
            case uint number:
                Begin(Primitive.UInt32).Write(number);
                break;
            case long number:
                Begin(Primitive.Int64).Write(number);
                break;
            case ulong number:
                Begin(Primitive.UInt64).Write(number);
                break;
            case float number:
                Begin(Primitive.Single).Write(number);
                break;
            case double number:
                Begin(Primitive.Double).Write(number);
                break;
            case TimeSpan span:
                Begin(Primitive.TimeSpan).Write(span.Ticks);
                break;
            case DateTime time:
                // The format keeps the kind in the two top bits; ToBinary would also shift a local time to UTC.
                Begin(Primitive.DateTime).Write(time.Ticks | ((long)time.Kind << 62));
                break;
            default:
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _pending.Enqueue((_lastId, value, depth));
                break;
        }
    }

    private BinaryWriter Begin(Primitive type)
    {
        Begin(SerializationRecordType.MemberPrimitiveTyped).Write((byte)type);
        return output;
    }

    private BinaryWriter Begin(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
        {
            output.Write(field);
        }

        return output;
    }

    /// <summary>The array behind a list or a dictionary. It has its own type so that a caller's array is refused.</summary>
    private sealed class Sequence(IEnumerable values)
    {
        public object?[] Values { get; } = [.. values.Cast<object?>()];
    }
}
