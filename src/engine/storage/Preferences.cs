using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavorin.Engine;

/// <summary>Numbers and texts by key, kept across runs. Every change saves itself, off the main thread.</summary>
/// <remarks>A getter answers its fallback when the key is missing or holds another kind of value.</remarks>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        // Not the system's own, so that a data folder is the same bytes on every system.
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly Lazy<DurableFile> File = new(() => new(Path.Combine(Application.DataPath, FileName)));

    private static readonly Lazy<ConcurrentDictionary<string, object>> Values =
        new(() => File.Value.TryRead(Parse, out var values) ? values : []);

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    // JSON has one kind of number, so a whole float comes back from the file as an integer.
    public static float GetFloat(string key, float fallback = 0) => Find(key) as float? ?? Find(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Not a finite number."));

    public static void SetString(string key, string value) => Set(key, value ?? throw new ArgumentNullException(nameof(value)));

    public static void DeleteKey(string key)
    {
        if (Values.Value.TryRemove(key, out _))
        {
            Save();
        }
    }

    public static void DeleteAll()
    {
        Values.Value.Clear();
        Save();
    }

    private static object? Find(string key) => Values.Value.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        if (value.Equals(Find(key)))
        {
            return;
        }

        Values.Value[key] = value;
        Save();
    }

    private static void Save() => File.Value.Save(() => JsonSerializer.SerializeToUtf8Bytes(
        Values.Value.ToArray().OrderBy(entry => entry.Key, StringComparer.Ordinal).ToDictionary(), Format));

    private static ConcurrentDictionary<string, object> Parse(byte[] content)
    {
        // Some text editors lead with a byte order mark, which only the stream reader skips.
        using var document = JsonDocument.Parse(new MemoryStream(content));
        ConcurrentDictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out var real) && float.IsFinite(real) => real,
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }

        return values;
    }
}
