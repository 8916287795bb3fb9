/*
 * Checks the binary format of stored records and the cipher around it: what survives a round trip,
 * what is refused when writing and what is refused when reading. Most tests go through
 * DravixUtils.Serialize and Deserialize. The hostile cases start from a valid graph and change its
 * bytes, so that only the changed part can cause the error. InventoryGraph is shared by several
 * tests and must be copied before it is edited.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using CsCheck;
using KorvanelGames.DravixModule;
using KorvanelGames.OndrelModule;
using KorvanelGames.PakrinModule.Models;
using KorvanelGames.Utilities;
using Values = System.Collections.Generic.Dictionary<string, object?>;

namespace Tavorin.Library.Tests.Framework;

public class RecordFormatTests
{
    /// <summary>
    /// The values are boxed, so equality also compares types: a long that came back as an int would
    /// fail.
    /// </summary>
    private static readonly Values Primitives = new()
    {
        ["bool"] = true,
        ["int"] = int.MinValue,
        ["uint"] = uint.MaxValue,
        ["long"] = 7L,
        ["ulong"] = ulong.MaxValue,
        ["float"] = 0.5f,
        ["double"] = 0.5,
        ["span"] = TimeSpan.FromHours(-36),
        ["text"] = "Ünïcödé 🧩",
        ["empty"] = "",
        ["nothing"] = null,
        ["flags"] = LogFlags.Info | LogFlags.Error,
    };

    /// <summary>
    /// The second entry leaves its quantity unset and must come back as 0.
    /// </summary>
    private static readonly byte[] InventoryGraph = DravixUtils.Serialize(new Values
    {
        ["inventory"] = new InventoryPayload { items = [new() { itemId = "gem", quantity = 3 }, new() { itemId = "key" }] },
    });

    [Fact]
    public void Primitives_come_back_with_their_types() => Assert.Equal(Primitives, RoundTrip(Primitives));

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void A_time_keeps_its_ticks_and_its_kind(DateTimeKind kind)
    {
        // The extra tick moves the time off the whole second, so rounding while storing would
        // show.
        var time = new DateTime(2030, 3, 4, 5, 6, 7, kind).AddTicks(1);

        var read = Assert.IsType<DateTime>(RoundTrip(new Values { ["time"] = time })["time"]);

        // DateTime equality ignores the kind, so it is compared separately.
        Assert.Equal((time.Ticks, kind), (read.Ticks, read.Kind));
    }

    [Fact]
    public void Classes_and_lists_come_back_whatever_zeros_follow()
    {
        // Decrypted records carry zero padding behind the graph, so reading has to stop at the end
        // record and ignore the rest.
        var read = DravixUtils.Deserialize<Values>([.. InventoryGraph, .. new byte[100]])!;

        var payload = Assert.IsType<InventoryPayload>(read["inventory"]);
        Assert.Equal([("gem", 3), ("key", 0)], payload.items.Select(entry => (entry.itemId, entry.quantity)));
        Assert.Empty(RoundTrip([]));
    }

    [Fact]
    public void Optional_fields_come_back_set_or_unset()
    {
        // Only some fields are set. The strict comparison also fails if an unset one comes back
        // with a value.
        List<Notification> scheduled = [new() { Id = 4, Title = "Hello", DeliveryDate = new DateTime(2030, 1, 2), RepeatInterval = TimeSpan.FromDays(1) }];

        Assert.Equivalent(scheduled, RoundTrip(new Values { ["list"] = scheduled })["list"], strict: true);
    }

    [Fact]
    public void A_class_record_names_its_type_and_its_library()
    {
        // Uses the platform's own decoder, so the names are checked independently of DravixUtils.
        // Renaming the class or its library would change what is stored.
        NrbfDecoder.Decode(new MemoryStream(InventoryGraph), out var records);

        Assert.Contains(
            "KorvanelGames.PakrinModule.Models.InventoryPayload, KorvanelGames.Pakrin.Runtime",
            records.Values.OfType<ClassRecord>().Select(record => record.TypeName.AssemblyQualifiedName));
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written()
    {
        Values circular = [];
        circular["self"] = circular;
        // One value for each reason to refuse: a class, an enum and an array that are not stored
        // types, a dictionary that contains itself, and a list that is too long. Failing while
        // writing avoids a record that the next start cannot read.
        object[] refused = [new Item(), DayOfWeek.Monday, new[] { 1 }, circular, Enumerable.Repeat("", 200_000).ToList()];

        Assert.All(refused, value => Assert.Throws<SerializationException>(() => DravixUtils.Serialize(new Values { ["x"] = value })));
    }

    /// <summary>
    /// A name is preceded by its length in one byte. The first two rows change one letter and keep
    /// the length; the third swaps in a shorter name, so the byte goes from 0x32 (50) to 0x26 (38).
    /// The second row includes the byte so that it matches the library's name alone.
    /// </summary>
    [Theory]
    [InlineData("Models.InventoryPayload", "Models.InventoryPayloae")]
    [InlineData("\u001cKorvanelGames.Pakrin.Runtime", "\u001cKorvanelGames.Pakrin.Runtimf")]
    [InlineData("\u0032KorvanelGames.PakrinModule.Models.InventoryPayload", "\u0026KorvanelGames.PakrinModule.Models.Item")]
    public void A_type_that_is_not_listed_is_never_made(string listed, string other)
    {
        // Latin-1 maps every byte to one character and back, so the replacement leaves all other
        // bytes as they were.
        var graph = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(InventoryGraph).Replace(listed, other));

        var error = Assert.Throws<SerializationException>(() => DravixUtils.Deserialize<Values>(graph));
        Assert.Contains("is not a stored type", error.Message);
    }

    [Fact]
    public void Two_billion_nulls_in_five_bytes_are_refused_before_they_are_made()
    {
        // The array claims two billion elements, and one record of a type byte and a four-byte
        // count supplies them all as nulls. The limit must apply before memory is reserved.
        var count = BitConverter.GetBytes(2_000_000_000);
        var graph = ListWhoseArrayIs([.. count, (byte)SerializationRecordType.ObjectNullMultiple, .. count]);

        Assert.Contains("too many", Assert.Throws<SerializationException>(() => DravixUtils.Deserialize<object>(graph)).Message);
    }

    [Fact]
    public void A_list_that_holds_itself_is_refused()
    {
        // An array of length 1 whose only element refers to object 1, the list itself. Following
        // it would never end, so the depth limit has to stop it.
        var graph = ListWhoseArrayIs([1, 0, 0, 0, (byte)SerializationRecordType.MemberReference, 1, 0, 0, 0]);

        Assert.Contains("too deep", Assert.Throws<SerializationException>(() => DravixUtils.Deserialize<object>(graph)).Message);
    }

    [Fact]
    public void A_mangled_graph_never_costs_much_memory() =>
        Gen.Select(Gen.Int[0, InventoryGraph.Length - 1], Gen.Byte).Array[1, 4].Sample(
            edits =>
            {
                // Works on a copy, since the shared graph is also used by other tests and
                // iterations.
                byte[] graph = [.. InventoryGraph];
                foreach (var (index, value) in edits)
                {
                    graph[index] = value;
                }

                var before = GC.GetAllocatedBytesForCurrentThread();
                // Reading may succeed or throw; only the memory is judged. The limit is 8 MiB,
                // counted per thread so that work running in parallel does not disturb it.
                _ = Record.Exception(() => DravixUtils.Deserialize<Values>(graph));
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            },
            iter: 5000);

    [Fact]
    public void The_cipher_reads_a_record_made_by_another_implementation()
    {
        // A record begins with 32 bytes of salt and 32 of vector, followed by the cipher text.
        // Fixed values make the expected result repeatable.
        byte[] saltAndVector = [.. Enumerable.Range(0, 64).Select(number => (byte)number)];
        var cipherText = Convert.FromHexString(
            "482e7c0fb9deaf38de2855b447a7ba7559ca8e59528fe224e19edaa765af5022" +
            "3cb4b5c46d9839dd1c28fbcef80f6c88e5028d938f8385bddc821cbf5ba7ea81");

        var plain = Encryptor.Decrypt([.. saltAndVector, .. cipherText], "open sesame");

        // The 46 characters come back padded with zeros to 64. Decrypt does not remove the
        // padding, so callers must cope with it.
        Assert.Equal("A picture is worth more than one cipher block.".PadRight(64, '\0'), Encoding.ASCII.GetString(plain));
    }

    [Fact]
    public void Every_record_has_a_salt_and_a_vector_of_its_own()
    {
        // The same data and phrase are used twice, so any difference comes from the salt and
        // vector made for each record.
        byte[] first = Encryptor.Encrypt(InventoryGraph, "phrase"), second = Encryptor.Encrypt(InventoryGraph, "phrase");

        Assert.NotEqual(first[..32], second[..32]);
        Assert.NotEqual(first[32..64], second[32..64]);
        // The result is cut to the original length because of the padding.
        Assert.Equal(InventoryGraph, Encryptor.Decrypt(second, "phrase")[..InventoryGraph.Length]);
    }

    private static Values RoundTrip(Values values) => DravixUtils.Deserialize<Values>(DravixUtils.Serialize(values))!;

    /// <summary>An empty list's graph ends with its array's length and the end record; this swaps in another length and body.</summary>
    private static byte[] ListWhoseArrayIs(byte[] lengthAndElements) =>
        [.. DravixUtils.Serialize(new List<InventoryEntry>())[..^5], .. lengthAndElements, (byte)SerializationRecordType.MessageEnd];
}
