using System.Buffers.Binary;
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace KorvanelGames.DravixModule;

/// <summary>
/// Reads an MS-NRBF graph that may have been tampered with: it makes only <see cref="StoredTypes"/>, and gives up at
/// their limits, which also end a circular graph.
/// </summary>
internal sealed class GraphReader
{
    private const int HeaderIdOffset = 5;

    private int _valuesLeft = StoredTypes.MaxValues;

    /// <summary>The graph's root. Whatever follows the graph's end record is ignored.</summary>
    public static object? Read(byte[] bytes)
    {
        var root = NrbfDecoder.Decode(new MemoryStream(bytes));

        // The decoder skips this one field of the stream's header, where damage would go unnoticed.
        return BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(HeaderIdOffset)) == GraphWriter.NoHeaders
            ? new GraphReader().ReadValue(root, depth: 0)
            : throw new SerializationException("The stream's header is damaged.");
    }

    private object? ReadValue(object? value, int depth) => value switch
    {
        _ when depth > StoredTypes.MaxDepth => throw new SerializationException("The graph is too deep."),
        ClassRecord record => ReadObject(record, depth),
        PrimitiveTypeRecord primitive => primitive.Value,
        SerializationRecord other => throw new SerializationException($"Unexpected {other.RecordType} record."),
        _ => value,
    };

    private object ReadObject(ClassRecord record, int depth)
    {
        var type = StoredTypes.Find(record.TypeName.FullName, record.TypeName.AssemblyName?.Name).Type;
        Spend(record.MemberNames.Count());
        if (type.IsEnum)
        {
            return Enum.ToObject(type, record.GetInt32(StoredTypes.EnumValue));
        }

        var instance = Activator.CreateInstance(type, nonPublic: true)!;
        switch (instance)
        {
            case IList list:
                Array.ForEach(ReadArray(record, StoredTypes.Items, depth), item => list.Add(item));
                break;
            case IDictionary map:
                Fill(map, ReadArray(record, StoredTypes.Keys, depth), ReadArray(record, StoredTypes.Values, depth));
                break;
            default:
                foreach (var field in StoredTypes.FieldsOf(type).Where(field => record.HasMember(field.Name)))
                {
                    field.SetValue(instance, ReadValue(record.GetRawValue(field.Name), depth + 1));
                }

                break;
        }

        return instance;
    }

    private object?[] ReadArray(ClassRecord owner, string member, int depth)
    {
        if (owner.GetRawValue(member) is not SZArrayRecord<SerializationRecord> array)
        {
            throw new SerializationException($"{member} is not an array of objects.");
        }

        // A few bytes can claim any number of nulls, so the length is checked before the array is made.
        Spend(array.Length);
        return [.. array.GetArray().Select(element => ReadValue(element, depth + 2))];
    }

    private static void Fill(IDictionary map, object?[] keys, object?[] values)
    {
        if (keys.Length != values.Length)
        {
            throw new SerializationException("A dictionary's keys and values differ in number.");
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            map.Add(key!, value);
        }
    }

    private void Spend(int values)
    {
        _valuesLeft -= values;
        if (_valuesLeft < 0)
        {
            throw new SerializationException("The graph holds too many values.");
        }
    }
}
