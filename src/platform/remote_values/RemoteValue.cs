using System.Globalization;
using System.Text.Json;

namespace Tavorin.Platform.RemoteValues;

/// <summary>
/// The value of a remote key. Flags and numbers may also be written as text, and a list or record reads as its JSON.
/// Any other mismatch throws a <see cref="RemoteValueException"/>.
/// </summary>
public sealed class RemoteValue(string key, JsonElement json)
{
    public bool BooleanValue => bool.TryParse(Text, out var flag) ? flag : throw Mismatch("true or false");

    public long LongValue =>
        long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : throw Mismatch("a whole number");

    public double DoubleValue =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Mismatch("a number");

    public string StringValue => json.ValueKind is JsonValueKind.String or JsonValueKind.Array or JsonValueKind.Object ? Text : throw Mismatch("a text");

    private string Text => json.ToString();

    internal static RemoteValue Of(string key, object? value) => new(key, JsonSerializer.SerializeToElement(value));

    private RemoteValueException Mismatch(string expected) => new($"\"{key}\" should be {expected}, not {json.GetRawText()}.");
}
